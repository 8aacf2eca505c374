namespace Ponder.Puzzles.Escape;

/// <summary>A bar's colour: red for the one that escapes, green for upright bars and yellow for lying ones.</summary>
public enum EscapeColor
{
    Red,
    Green,
    Yellow,
}
