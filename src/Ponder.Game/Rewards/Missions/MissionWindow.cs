/*
 * Keeps the mission list in step with the mission state while the window is open. `Refresh`
 * rebuilds the sorted list, and the row renderer set in `OnInit` hands each row its entry by
 * index. Messages only raise a flag, which `OnUpdate` turns into one rebuild.
 */
using Ponder.UI.Mission;

namespace Ponder;

/// <summary>Lists every mission and collects their rewards, one by one or all at once.</summary>
public sealed class MissionWindow : DialogWindow
{
    private static readonly MsgType[] s_changes =
        [MsgType.MISSION_CHECK_COUNT_UPDATE, MsgType.MISSION_STAGE_UPDATE, MsgType.AD_VIDEO_STATE_CHANGE];

    private List<MissionData> _lstShowMissionData = [];
    private bool _needRefreshMissionInfo;

    private static MissionModel Model => MissionModel.inst;

    private UIMissionFrame Frame => Skin<UIMissionFrame>();

    protected override void OnInit()
    {
        base.OnInit();
        Model.needShowInsertAd = true;
        Frame.lstMission.Render<UIMissionRender>((index, row) => row.missionData = _lstShowMissionData[index]);
        Refresh();
        // Needs the `Refresh` above, which fills the list searched here; the index is -1 when no
        // mission has a reward.
        Frame.lstMission.ScrollTo(_lstShowMissionData.FindIndex(mission => MissionManager.inst.HasMissionReward(mission.id)));
        Frame.btnAllReward.Clicked += CollectAll;
        foreach (var change in s_changes)
        {
            // Several messages between two updates cost a single rebuild.
            this.Listen(change, () => _needRefreshMissionInfo = true);
        }

        GameAnalytics.inst.CollectUIEvent("open_quest");
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_needRefreshMissionInfo)
        {
            Refresh();
        }
    }

    private static void CollectAll()
    {
        if (!MissionManager.inst.TryGetAllMissionReward(out var coins))
        {
            return;
        }

        CoinAchieveWindow.Present(coins, ObtainType.OT_MISSION_REWARD);
        // `OnInit` arms this flag, and collecting a single mission in `UIMissionRender` also
        // clears it, so a later collect-all skips the ad.
        if (Model.needShowInsertAd)
        {
            AdLabor.ShowInterAd(AdSceneName.SCN_INSERT_QUEST, insertBreakUI: true);
            Model.needShowInsertAd = false;
        }
    }

    private void Refresh()
    {
        _needRefreshMissionInfo = false;
        _lstShowMissionData = [.. Model.dicMissionData.Values.OrderBy(mission => mission.sort)];
        Frame.btnAllReward.Enabled = MissionManager.inst.HasRewardMission();
        // Set after the list is replaced, because the row renderer indexes into that list.
        Frame.lstMission.Count = _lstShowMissionData.Count;
    }
}
