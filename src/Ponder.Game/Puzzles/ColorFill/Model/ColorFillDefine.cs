namespace Ponder.Puzzles.ColorFill;

/// <summary>The constants of the snakes.</summary>
public static class ColorFillDefine
{
    /// <summary>The side of a cell at full scale.</summary>
    public const float ColorFillSize = 140;

    /// <summary>The largest share of <see cref="ColorFillSize"/> that a cell is shown at, so that a small board is not oversized.</summary>
    public const float MAX_SCALE = 0.8f;

    /// <summary>The width that the editor's board is scaled to, at most <see cref="MAX_SCALE"/>; its rows play no part.</summary>
    public const float EDITOR_WIDTH = 560;

    public const string SOUND_MOVE = "Sound/colorfill/move";
    public const string SOUND_CLEAR = "Sound/colorfill/clear";
}
