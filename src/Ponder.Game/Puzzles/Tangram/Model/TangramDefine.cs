namespace Ponder.Puzzles.Tangram;

/// <summary>The constants of the tangram puzzles.</summary>
public static class TangramDefine
{
    public const string SOUND_PLACE_SHAPE = "Sound/Tangram/placeShape";
    public const string SOUND_FINISH = "Sound/Tangram/finish";

    /// <summary>The names of the guide's steps, in order. Step 9 has no name of its own: the tenth step is tGuide10.</summary>
    public static readonly string[] GUIDE_STEPS =
        ["tGuide0", "tGuide1", "tGuide2", "tGuide3", "tGuide4", "tGuide5", "tGuide6", "tGuide7", "tGuide8", "tGuide10"];

    /// <summary>The nominal scale of a piece in the tray.</summary>
    public static float NotPlacedSize(GameName game) => game switch
    {
        GameName.TANGRAM_SHAPES => 0.45f,
        GameName.TANGRAM_CLASSIC => 0.3f,
        _ => 0.25f,
    };
}
