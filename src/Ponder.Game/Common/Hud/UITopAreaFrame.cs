namespace Ponder.UI.Common;

/// <summary>The top bar of a puzzle: the way back, the level's name, the wheel entrance and the mission button.</summary>
public sealed class UITopAreaFrame : Component
{
    private const int StagesWithoutGuide = 3;
    private const float GuideScale = 0.6f;

    /// <summary>Where the mission finger presses, from the mission button's position.</summary>
    private static readonly Vector2 GuideOffset = new(25, 40);

    public Label txtLevel = null!;
    public Label txtName = null!;
    public Button btnBack = null!;
    public UIRouletteEntranceBtn btnRoulette = null!;
    public UIMissionBtn btnMission = null!;

    private UICommonGuideFrame? _frmMissionGuide;

    /// <summary>Skips to the next stage, or after the last one to the mode list. No button offers this yet.</summary>
    public static void OnNextLevelClick()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.JoinNextStage(calleeFail: () => LobbyUtils.OpenGameMode());
    }

    protected override void ConstructFromXML()
    {
        var stage = GameSltInfo.Stage;
        txtLevel.Text = string.Format(GameText.COMMON_5, stage.Lv, stage.Num);
        txtLevel.Visible = !GamePlayMonitor.onDailyChallenges;
        txtName.Text = LobbyUtils.GetGameName(stage.Game);
        btnMission.Visible = LobbyModel.inst.FetchPassCount() >= MissionDefine.SHOW_ENTRANCE_IN_GAME_NEED_PASS;
        btnMission.Clicked += () => WindowManager.Open(WindowId.MISSION);
        if (btnMission.Visible)
        {
            this.Listen(MsgType.MISSION_CHECK_COUNT_UPDATE, RefreshMissionBtn);
            this.Listen(MsgType.MISSION_STAGE_UPDATE, RefreshMissionBtn);
            RefreshMissionBtn();
        }
        else
        {
            btnRoulette.Position = btnMission.Position;
        }
    }

    private void RefreshMissionBtn()
    {
        var hasReward = MissionManager.inst.HasRewardMission();
        var skipsGuide = MissionModel.inst.anyMissionReward
            || GameSltInfo.Stage is { Mode: GameMode.EASY, Num: <= StagesWithoutGuide };
        btnMission.ShowReward(hasReward);
        if (!hasReward)
        {
            _frmMissionGuide?.Dispose();
            _frmMissionGuide = null;
        }
        else if (_frmMissionGuide is null && !skipsGuide)
        {
            _frmMissionGuide = Add(UICommonGuideFrame.CreateInstance());
            _frmMissionGuide.Scale = GuideScale;
            _frmMissionGuide.LoopPress(btnMission.Position + GuideOffset);
        }
    }
}
