namespace Ponder.Puzzles.Windowless;

/// <summary>Which part of a hint is showing.</summary>
public enum TipState
{
    NONE = 0,
    CONTROLLER_TIP = 1,
    BURN_TIP = 2,
}
