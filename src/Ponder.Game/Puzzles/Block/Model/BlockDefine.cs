namespace Ponder.Puzzles.Block;

/// <summary>The constants of the block puzzles.</summary>
public static class BlockDefine
{
    public const float PLAY_EFF_TIME = 0.07f;
    public const string GUIDE_LEVEL = "1_1";
    public const string SOUND_PLACE_SHAPE = "Sound/Block/placeShape";
    public const string SOUND_FINISH = "Sound/Block/finish";

    /// <summary>The guide's finger stands this far from the middles that it runs between.</summary>
    public static readonly Vector2 GUIDE_FINGER_OFFSET = new(-20, -25);

    /// <summary>The guide's waits, and the speed of its finger in pixels a second.</summary>
    public const float GUIDE_WAIT = 0.5f, GUIDE_FINGER_SPEED = 1000;

    /// <summary>Press on the piece in the tray, move to the middle of its place, lift, and again.</summary>
    public static IEnumerable<FingerStep> GuideRound(Vector2 start, Vector2 end) =>
    [
        FingerStep.At(start + GUIDE_FINGER_OFFSET), FingerStep.Press, FingerStep.Wait(GUIDE_WAIT),
        FingerStep.Move(Vector2.Distance(start, end) / GUIDE_FINGER_SPEED, end + GUIDE_FINGER_OFFSET), FingerStep.Wait(GUIDE_WAIT),
        FingerStep.Lift, FingerStep.Wait(GUIDE_WAIT),
    ];

    /// <summary>The nominal size of a cell in the tray as a fraction of its design size, whatever its size on the board.</summary>
    public static float UnplaceShapeScale(BlockLevelType type, int shapeCount) =>
        shapeCount > TrayLayout.ONE_LINE_MAX_SHAPE_COUNT ? 0.3f : type == BlockLevelType.RECT ? 0.4f : 0.5f;
}
