namespace Ponder;

/// <summary>Whether a mission keeps its progress for ever or starts again each day.</summary>
public enum MissionType
{
    ONCE,
    DAILY,
}
