/*
 * Runs the screen after a win, from the experience effect to the way out. OnInit fills the frame
 * and wires the buttons; most ways out go through Leave, which fades the buttons away before it
 * navigates. Going on to the next stage ends in OnJoinNextStage, which the video offer also calls,
 * without the fade. The two bottom transitions double as the record of whether a press may be
 * taken.
 */
using Ponder.Ad;
using Ponder.UI.Common;

namespace Ponder;

/// <summary>The end of a level: shows the experience gained, may offer a video, and leads on. The win is already stored.</summary>
public sealed partial class FinishWindow(StageId stage, int oldLevel, int oldExp) : OcclusionFullWinExtend
{
    private UIFinishFrame _frmFinish = null!;

    private bool IsLeaving => _frmFinish.bottomFadeout.IsPlaying;

    private bool IsInTransition => IsLeaving || _frmFinish.bottomFade1.IsPlaying;

    /// <summary>
    /// The comparison includes the last number: with 50 stages, stage 50 is the last and 49 is not.
    /// </summary>
    private bool IsLastStage => stage.Num >= LobbyModel.inst.GetLevelInfo(stage.Mode, stage.Game).stageNum;

    /// <summary>Makes the window from what <see cref="LobbyUtils.OpenFinishWindow"/> passes; the play time is not shown.</summary>
    public static FinishWindow Create(WindowArgs args) => new(
        new StageId(args.Get<GameName>(0), (GameMode)(args.Get<long>(2) - 1), (int)args.Get<long>(3)),
        oldLevel: args.Get<int>(4),
        oldExp: args.Get<int>(5));

    /// <summary>
    /// The frame must be assigned before InitView and InitControl, since both work on it.
    /// </summary>
    protected override void OnInit()
    {
        base.OnInit();
        LobbyModel.inst.SetLastPlayComplete(true);
        _frmFinish = Skin<UIFinishFrame>();
        InitView();
        InitControl();
        Message.Send(MsgType.LB_GAME_INFO_UPDATE);
    }

    private static void OnGotoLobby()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.GoToLobby();
    }

    private static void Replay()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.JoinGame();
    }

    private void InitView()
    {
        _frmFinish.txtStage.Text = $"{LobbyUtils.GetGameName(stage.Game)} {string.Format(GameText.COMMON_5, stage.Lv, stage.Num)}";
        VideoStateCheck();
        if (!IsLastStage)
        {
            _frmFinish.frmAd.Init();
        }

        _frmFinish.frmLevel.ShowAddExpEffect(oldLevel, oldExp);
        _frmFinish.bottomFade1.Play();
    }

    private void InitControl()
    {
        _frmFinish.btnNextStage.Clicked += OnNextStageClick;
        _frmFinish.btnHome.Clicked += AtRest(() => Leave(OnGotoLobby));
        _frmFinish.btnReplay.Clicked += AtRest(() => Leave(Replay));
        _frmFinish.btnWatchVideo.Clicked += AtRest(OnWatchVideoClick);
        _frmFinish.btnRoulette.Clicked += AtRest(() => WatchVideo(FinishVideoType.USE_ROULETTE));
        this.OnBackKey(AtRest(() => Leave(LobbyUtils.BackToStage)));
    }

    /// <summary>A press during a transition is dropped, so that the window never leads two ways.</summary>
    private Action AtRest(Action action) => () =>
    {
        if (!IsInTransition)
        {
            action();
        }
    };

    /// <summary>
    /// Unlike the other buttons, this one works while the buttons are still fading in; only a
    /// departure under way blocks it.
    /// </summary>
    private void OnNextStageClick()
    {
        if (IsLeaving)
        {
            return;
        }

        Leave(() => OnJoinNextStage(fromVideoClose: false));
        // Passing over an offered video restarts the trap count and flips the stored video type: 0
        // becomes 1, and any other value becomes 0.
        if (IsVideoTrap)
        {
            AdTrap.inst.ResetCount(AD_TRAP_TYPE.FIRST_PASS_FINISH);
            Prefs.SetInt(PrefsDef.FINISH_VIDEO_TYPE, Prefs.GetInt(PrefsDef.FINISH_VIDEO_TYPE) == 0 ? 1 : 0);
        }
    }

    /// <summary>
    /// Stops the fade-in first, as the player may leave before it ends. Navigation waits for the
    /// fade-out to finish.
    /// </summary>
    private void Leave(Action navigate)
    {
        _frmFinish.bottomFade1.Stop();
        _frmFinish.bottomFadeout.Play(() =>
        {
            navigate();

            // Some ways only open a dialog above; the buttons must be there if that is dismissed.
            _frmFinish.bottomFadeout.PlayReverse();
        });
    }

    private void OnJoinNextStage(bool fromVideoClose)
    {
        // This runs after a fade or a video, and the window may have gone in the meantime.
        if (IsDisposed)
        {
            return;
        }

        // Without a suggestion for another game, the lobby code picks the next stage or the
        // unlocking.
        if (GameSuggestion.After(stage) is not { } suggestion)
        {
            LobbyUtils.JoinNextStageOrUnlock(fromVideoClose);
            return;
        }

        // A recommendation opens above this window, which stays for the player to return to; any
        // other suggestion replaces it.
        if (!suggestion.IsRecommendation)
        {
            Close();
        }

        WindowManager.Open(WindowId.LB_EXTEND_GAME_ACTIVE, suggestion.Game, suggestion.IsCompanion);
    }
}
