namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>The constants of the folding puzzle.</summary>
public static class FoldingBlocksDefine
{
    public const float SWIPE_RESPONSE_DISTANCE_SQRT = 625;
    public const float ROTATE_TWEEN_TIME = 0.4f;
    public const float CANT_FOLD_TWEEN_TIME = 0.6f;
    public const float RESET_TWEEN_TIME = 0.2f;
    public const float MAX_GRID_SIZE = 150;

    /// <summary>The guide's finger: the waits of its round, and the time its move takes.</summary>
    public const float GUIDE_WAIT = 0.5f, GUIDE_MOVE_TIME = 0.5f;
    public const string SOUND_FOLD = "Sound/FoldingBlocks/fold";
    public const string SOUND_FOLD_COMPLETE = "Sound/FoldingBlocks/fold_complete";
    public const string SOUND_COMPLETE = "Sound/FoldingBlocks/complete";
}
