namespace Ponder.Puzzles.Flow;

/// <summary>The constants of the connect puzzles.</summary>
public static class FlowDefine
{
    /// <summary>The guide's hand: its waits, and the time of its move to each further cell.</summary>
    public const float GUIDE_WAIT = 0.5f, GUIDE_SECONDS_PER_CELL = 0.15f;

    /// <summary>The guide's hand stands this far from the middles of the cells.</summary>
    public static readonly Vector2 GUIDE_FINGER_OFFSET = new(-20, -25);

    public const string SOUND_LINK_COMPLETE = "Sound/Flow/link_complete";
    public const string SOUND_CUT_OTHER_LINE = "Sound/Flow/cut_other_line";
    public const string SOUND_FINISH = "Sound/Flow/finish";
}
