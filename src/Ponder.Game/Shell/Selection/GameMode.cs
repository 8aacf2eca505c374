namespace Ponder;

/// <summary>A difficulty band of a puzzle type. Files, records and analytics carry it as its value plus one.</summary>
public enum GameMode
{
    EASY,
    NORMAL,
    HARD,
    ELITE,
    ELITE2,
    EXPERT,
    EXPERT2,
    MASTER,
    MASTER2,
    MODE10,
    MODE11,
    MODE12,
    MODE13,
    MODE14,
    MODE15,
    DEF,
}
