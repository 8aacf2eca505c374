namespace Ponder;

/// <summary>The tabs of the debug console.</summary>
public enum DebugType
{
    Console,
    Memory,
    System,
    Screen,
    Quality,
    Environment,
}
