namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>The constants of the folding puzzle.</summary>
public static class FoldingBlocksDefine
{
    public const float SWIPE_RESPONSE_DISTANCE_SQRT = 625;
    public const float ROTATE_TWEEN_TIME = 0.4f;
    public const float CANT_FOLD_TWEEN_TIME = 0.6f;
    public const float RESET_TWEEN_TIME = 0.2f;
    public const float MAX_GRID_SIZE = 150;

    /// <summary>The win wave: each block waits this long, and a step more for each cell from the top-left corner.</summary>
    public const float COMPLETE_WAVE_DELAY = 0.2f, COMPLETE_WAVE_STEP = 0.05f;

    /// <summary>Then it rises by a fifth of a unit in a tenth of a second, and falls back as fast.</summary>
    public const float COMPLETE_RISE = 20, COMPLETE_RISE_TIME = 0.1f;

    /// <summary>The guide's finger: the waits of its round, and the time its move takes.</summary>
    public const float GUIDE_WAIT = 0.5f, GUIDE_MOVE_TIME = 0.5f;
    public const string SOUND_FOLD = "Sound/FoldingBlocks/fold";
    public const string SOUND_FOLD_COMPLETE = "Sound/FoldingBlocks/fold_complete";
    public const string SOUND_COMPLETE = "Sound/FoldingBlocks/complete";
}
