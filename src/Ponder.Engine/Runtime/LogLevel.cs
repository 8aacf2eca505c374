/*
 * Labels a log entry's kind, from Info (0) to Exception (4).
 */
namespace Ponder.Engine.Runtime;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Assert,
    Exception,
}
