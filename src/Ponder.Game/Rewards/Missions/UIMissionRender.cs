/*
 * Shows one mission as a row and reacts to its button. Setting `missionData` looks up the player's
 * progress by mission id in `MissionModel`, then fills the labels, bar and button from both. The
 * page chosen for the button in `ShowButton` is what `OnRewardClick` later reads to decide between
 * going to the mission and collecting.
 */
namespace Ponder.UI.Mission;

/// <summary>One mission at its current stage.</summary>
public sealed class UIMissionRender : Component
{
    public Controller ctrlComplete = null!;
    public Panel imgKind = null!;
    public Label txtDaily = null!;
    public Label txtMissionName = null!;
    public Label txtMissionDesc = null!;
    public ProgressBar pgbMission = null!;
    public Label txtProgress = null!;
    public UIOnceRewardBtn btnReward = null!;
    public Label txtRewardCoin = null!;

    public MissionData? missionData
    {
        get;
        set
        {
            field = value;
            var info = value is null ? null : MissionModel.inst.dicMissionInfo.GetValueOrDefault(value.id);
            // A mission without a progress entry hides its row, and the old texts are left as they
            // were.
            Visible = info is not null;
            if (value is not null && info is not null)
            {
                ShowProgress(value, info);
                ShowButton(value);
            }
        }
    }

    protected override void ConstructFromXML() => btnReward.Clicked += OnRewardClick;

    private static (string Icon, Color Color) LookOf(MissionCheckType checkType) => checkType switch
    {
        MissionCheckType.GAME_MINUTE => ("clock", Palette.Teal),
        MissionCheckType.LOGIN_DAY => ("calendar", Palette.Red),
        MissionCheckType.COMPLETE_LEVEL_UNUSE_TIP => ("brain", Palette.Purple),
        MissionCheckType.UNLOCK_MODE => ("lock", Palette.Brown),
        MissionCheckType.USE_TIP => ("tip", Palette.Orange),
        MissionCheckType.COMPLETE_GAME_ALL_LEVEL => ("trophy", Palette.Orange),
        MissionCheckType.WATCH_VIDEO_AD => ("video", Palette.Pink),
        MissionCheckType.COMPLETE_GAME_SPECIFIED_LEVEL => ("flag", Palette.Indigo),
        _ => ("grid", Palette.Blue),
    };

    /// <summary>
    /// The icon panel is filled before the progress bar, which copies its colour from there.
    /// </summary>
    private void ShowProgress(MissionData mission, MissionInfo info)
    {
        // After the last stage `stageIndex` equals the stage count, so it is clamped: with 3
        // stages, index 3 still shows stage 2, counted from 0. The mission needs at least one
        // stage, or the index becomes -1 and throws.
        var stage = mission.lstStage[Math.Min(info.stageIndex, mission.lstStage.Count - 1)];
        // Caps the count at the goal, so 7 of 5 reads 5/5.
        var reached = Math.Min(info.checkCount, stage.checkCount);
        ctrlComplete.Index = info.stageIndex >= mission.lstStage.Count ? 1 : 0;
        (imgKind.Icon, imgKind.Fill) = LookOf(mission.checkType);
        txtDaily.Visible = mission.missionType == MissionType.DAILY;
        txtMissionName.Text = mission.name;
        txtMissionDesc.Text = mission.Describe(stage);
        (pgbMission.Max, pgbMission.Value, pgbMission.Color) = (stage.checkCount, reached, imgKind.Fill);
        txtProgress.Text = $"{reached}/{stage.checkCount}";
        txtRewardCoin.Text = $"+{stage.rewardCoin}";
    }

    /// <summary>
    /// Without a reward to collect, only video missions keep a button, and it is enabled only while
    /// a coin video is available and some are left today. A waiting reward shows and enables it for
    /// any mission type.
    /// </summary>
    private void ShowButton(MissionData mission)
    {
        var hasReward = MissionManager.inst.HasMissionReward(mission.id);
        btnReward.ctrlReward.Index = hasReward ? 1 : 0;
        btnReward.Visible = hasReward || mission.checkType == MissionCheckType.WATCH_VIDEO_AD;
        btnReward.Enabled = hasReward || (CoinVideo.IsAvailable && CoinVideo.LeftToday > 0);
    }

    /// <summary>
    /// Page 0 leads to the mission and page 1 collects, so the page set in `ShowButton` must match
    /// the reward state. A row without a mission closes the window instead.
    /// </summary>
    private void OnRewardClick()
    {
        if (missionData is null)
        {
            WindowManager.Close(WindowId.MISSION);
        }
        else if (btnReward.ctrlReward.Index == 0)
        {
            MissionManager.inst.GoToCompleteMission(missionData.id);
        }
        else if (MissionManager.inst.TryGetMissionReward(missionData.id, out var coins))
        {
            CoinAchieveWindow.Present(coins, ObtainType.OT_MISSION_REWARD);
            // Clears the flag that `MissionWindow` checks, so a collect-all after this brings no
            // ad in the same opening.
            MissionModel.inst.needShowInsertAd = false;
        }
    }
}
