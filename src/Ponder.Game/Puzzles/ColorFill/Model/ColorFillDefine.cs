namespace Ponder.Puzzles.ColorFill;

/// <summary>The constants of the snakes.</summary>
public static class ColorFillDefine
{
    public const float ColorFillSize = 140;

    public const string SOUND_MOVE = "Sound/colorfill/move";
    public const string SOUND_CLEAR = "Sound/colorfill/clear";
}
