namespace Ponder.Puzzles.Tangram;

/// <summary>The constants of the tangram puzzles.</summary>
public static class TangramDefine
{
    public const string SOUND_PLACE_SHAPE = "Sound/Tangram/placeShape";
    public const string SOUND_FINISH = "Sound/Tangram/finish";

    /// <summary>The names of the guide's steps, in order. Step 9 has no name of its own: the tenth step is tGuide10.</summary>
    public static readonly string[] GUIDE_STEPS =
        ["tGuide0", "tGuide1", "tGuide2", "tGuide3", "tGuide4", "tGuide5", "tGuide6", "tGuide7", "tGuide8", "tGuide10"];

    /// <summary>The guide's waits, and the speed of its finger in pixels a second.</summary>
    private const float GuideWait = 0.5f, GuideFingerSpeed = 1000;

    /// <summary>
    /// Press on the piece in the tray, move to where the pointer lets it go onto its place, lift, and again. A held piece
    /// floats above the pointer, so the finger stops below the place, as the player's must.
    /// </summary>
    public static IEnumerable<FingerStep> GuideRound(Vector2 start, Vector2 release) =>
    [
        FingerStep.At(start), FingerStep.Press, FingerStep.Wait(GuideWait),
        FingerStep.Move(Vector2.Distance(start, release) / GuideFingerSpeed, release), FingerStep.Wait(GuideWait),
        FingerStep.Lift, FingerStep.Wait(GuideWait),
    ];

    /// <summary>The nominal scale of a piece in the tray.</summary>
    public static float NotPlacedSize(GameName game) => game switch
    {
        GameName.TANGRAM_SHAPES => 0.45f,
        GameName.TANGRAM_CLASSIC => 0.3f,
        _ => 0.25f,
    };
}
