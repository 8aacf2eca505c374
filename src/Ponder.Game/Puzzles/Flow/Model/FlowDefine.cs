namespace Ponder.Puzzles.Flow;

/// <summary>The constants of the connect puzzles.</summary>
public static class FlowDefine
{
    public const string SOUND_LINK_COMPLETE = "Sound/Flow/link_complete";
    public const string SOUND_CUT_OTHER_LINE = "Sound/Flow/cut_other_line";
    public const string SOUND_FINISH = "Sound/Flow/finish";
}
