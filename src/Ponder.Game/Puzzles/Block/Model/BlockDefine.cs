namespace Ponder.Puzzles.Block;

/// <summary>The constants of the block puzzles.</summary>
public static class BlockDefine
{
    public const float PLAY_EFF_TIME = 0.07f;
    public const string GUIDE_LEVEL = "1_1";
    public const string SOUND_PLACE_SHAPE = "Sound/Block/placeShape";
    public const string SOUND_FINISH = "Sound/Block/finish";

    /// <summary>The nominal size of a cell in the tray as a fraction of its design size, whatever its size on the board.</summary>
    public static float UnplaceShapeScale(BlockLevelType type, int shapeCount) =>
        shapeCount > TrayLayout.ONE_LINE_MAX_SHAPE_COUNT ? 0.3f : type == BlockLevelType.RECT ? 0.4f : 0.5f;
}
