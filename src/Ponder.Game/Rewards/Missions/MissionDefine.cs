namespace Ponder;

/// <summary>The constants of the missions.</summary>
public static class MissionDefine
{
    public const string DATA_PATH = "bundle/missionData";

    /// <summary>The passed stages from which the top bar of a level shows the mission button.</summary>
    public const int SHOW_ENTRANCE_IN_GAME_NEED_PASS = 10;

    /// <summary>The check types that advance once a day.</summary>
    public static readonly IReadOnlyList<MissionCheckType> LST_DAY_ADD_MISSION = [MissionCheckType.LOGIN_DAY];
}
