namespace Ponder;

/// <summary>The mission table and the player's progress in it.</summary>
public sealed class MissionModel
{
    public static MissionModel inst => Scope.Get<MissionModel>();

    public OrderedDictionary<string, MissionData> dicMissionData { get; } = [];

    public Dictionary<string, MissionInfo> dicMissionInfo { get; } = [];

    /// <summary>Whether the player has ever collected a mission's reward.</summary>
    public bool anyMissionReward
    {
        get => Prefs.GetInt(PrefsDef.ANY_MISSION_REWARD) != 0;
        set => Prefs.SetInt(PrefsDef.ANY_MISSION_REWARD, value ? 1 : 0);
    }

    /// <summary>Whether the open mission window may still follow a collect-all with an interstitial.</summary>
    public bool needShowInsertAd { get; set; }

    /// <summary>Adds a mission with its stored progress, or with a fresh one when none is stored that can still be used.</summary>
    internal void Add(MissionData mission)
    {
        dicMissionData[mission.id] = mission;
        var stored = Prefs.GetJson(Key(mission), RewardsJson.Default.MissionInfo);
        if (stored is { stageIndex: < 0 } or { checkCount: < 0 })
        {
            Prefs.SetAside(Key(mission));
            stored = null;
        }

        if (stored is null)
        {
            Renew(mission);
            return;
        }

        dicMissionInfo[mission.id] = stored;
        RenewIfStale(mission);
    }

    /// <summary>Starts a daily mission again when its progress is from another day, and answers whether it did.</summary>
    internal bool RenewIfStale(MissionData mission)
    {
        var isStale = mission.missionType == MissionType.DAILY && !dicMissionInfo[mission.id].IsFromToday;
        if (isStale)
        {
            Renew(mission);
        }

        return isStale;
    }

    internal void Store(MissionData mission, MissionInfo info)
    {
        dicMissionInfo[mission.id] = info;
        Prefs.SetJson(Key(mission), info, RewardsJson.Default.MissionInfo);
    }

    private void Renew(MissionData mission) => Store(mission, MissionInfoFactory.CreateMissionInfo(mission));

    private static string Key(MissionData mission) => string.Format(PrefsDef.MISSION_INFO, mission.id);
}
