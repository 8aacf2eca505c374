namespace Ponder.Puzzles.Windowless;

/// <summary>The rule that a target's region has to keep.</summary>
public enum ShikakuTargetGridType
{
    SPECIFIED_NUMBER,
    FULL_RECT_RANGE,
    LINE_SPECIFIED_SHAPE,
}
