using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>Decides which missions an event advances, and hands out their stages. The caller pays the coins.</summary>
public sealed class MissionManager
{
    private bool _isStarted;

    public static MissionManager inst => Scope.Get<MissionManager>();

    private static MissionModel Model => MissionModel.inst;

    private static IEnumerable<MissionData> Missions => Model.dicMissionData.Values;

    /// <summary>Loads the missions and starts counting minutes and days; a second call does nothing.</summary>
    public void Init()
    {
        if (_isStarted)
        {
            return;
        }

        _isStarted = true;
        foreach (var mission in MissionTable.Parse(AssetManager.LoadText(MissionDefine.DATA_PATH)))
        {
            Model.Add(mission);
        }

        CheckDay();
        Core.inst.StartRoutine(Repeat(seconds: 1, CheckDay));
        Core.inst.StartRoutine(Repeat(seconds: 60, () => AddCheckCount(MissionCheckType.GAME_MINUTE, 1, 0, null)));
    }

    /// <summary>Reports events. <paramref name="specifiedGame"/> is a <see cref="GameName"/>, or 0 when no game applies.</summary>
    public void AddCheckCount(MissionCheckType checkType, int checkCount, int specifiedGame, string? specifiedLevel)
    {
        var advanced = Missions.Where(mission => mission.checkType == checkType
            && (specifiedGame <= 0 || mission.Accepts((GameName)specifiedGame))
            && (mission.Level is null || mission.specifiedLevel == specifiedLevel));
        foreach (var mission in advanced)
        {
            Model.RenewIfStale(mission);
            Advance(mission, checkCount);
        }
    }

    /// <summary>Whether the mission's current stage is reached and not yet collected.</summary>
    public bool HasMissionReward(string missionId) =>
        Model.dicMissionData.TryGetValue(missionId, out var mission) && Model.dicMissionInfo.TryGetValue(missionId, out var info)
        && info.stageIndex < mission.lstStage.Count && mission.lstStage[info.stageIndex].checkCount <= info.checkCount;

    public bool HasRewardMission() => Missions.Any(mission => HasMissionReward(mission.id));

    /// <summary>Collects one stage. The count stays, so the next stage may be reached already.</summary>
    public bool TryGetMissionReward(string missionId, out int rewardCoin)
    {
        rewardCoin = 0;
        if (!HasMissionReward(missionId))
        {
            return false;
        }

        var (mission, info) = (Model.dicMissionData[missionId], Model.dicMissionInfo[missionId]);
        rewardCoin = mission.lstStage[info.stageIndex].rewardCoin;
        Model.anyMissionReward = true;
        Model.Store(mission, info with { stageIndex = info.stageIndex + 1 });
        Message.Send(MsgType.MISSION_STAGE_UPDATE);
        GameAnalytics.inst.SendMissionEvent("quest_award", missionId, info.stageIndex + 1);
        return true;
    }

    /// <summary>Collects one stage of every mission that has one ready.</summary>
    public bool TryGetAllMissionReward(out int allRewardCoin)
    {
        var collectedAny = false;
        allRewardCoin = 0;
        foreach (var mission in Missions)
        {
            collectedAny |= TryGetMissionReward(mission.id, out var coins);
            allRewardCoin += coins;
        }

        return collectedAny;
    }

    /// <summary>The missions that have stages left.</summary>
    public List<MissionData> GetAllValidMissionData() =>
        [.. Missions.Where(mission => Model.dicMissionInfo[mission.id].stageIndex < mission.lstStage.Count)];

    /// <summary>Does what a mission asks, where a button can: that is watching a video, within the day's allowance.</summary>
    public void GoToCompleteMission(string missionId)
    {
        if (Model.dicMissionData.GetValueOrDefault(missionId)?.checkType != MissionCheckType.WATCH_VIDEO_AD || CoinVideo.LeftToday == 0)
        {
            return;
        }

        if (ThirdSDK.inst.IsOnline || CoinVideo.IsAvailable)
        {
            CoinVideo.Show(closed: () => GameAnalytics.inst.CollectUIEvent("quest_ads"));
        }
        else
        {
            Game.ShowConfirmWindow(GameText.COMMON_11);
        }
    }

    private void CheckDay()
    {
        foreach (var mission in Missions)
        {
            if (MissionDefine.LST_DAY_ADD_MISSION.Contains(mission.checkType) && !Model.dicMissionInfo[mission.id].IsFromToday)
            {
                // A renewed mission starts with today counted.
                Advance(mission, Model.RenewIfStale(mission) ? 0 : 1);
            }
        }
    }

    private void Advance(MissionData mission, int count)
    {
        var before = Model.dicMissionInfo[mission.id];
        var total = before.checkCount + count;
        Model.Store(mission, before with { checkCount = total, checkCountLastUpdateTime = MissionInfo.Now });

        var behind = mission.lstStage.Count(stage => stage.checkCount <= before.checkCount);
        if (behind < mission.lstStage.Count && mission.lstStage[behind].checkCount <= total)
        {
            GameAnalytics.inst.SendMissionEvent("quest_completed", mission.id, behind + 1);
        }

        if (HasMissionReward(mission.id))
        {
            ADTrader.inst.Load(AdSceneName.SCN_INSERT_QUEST);
        }

        Message.Send(MsgType.MISSION_CHECK_COUNT_UPDATE);
    }

    private static IEnumerable<Wait> Repeat(float seconds, Action action)
    {
        while (true)
        {
            yield return Wait.RealSeconds(seconds);
            App.Guard(action);
        }
    }
}
