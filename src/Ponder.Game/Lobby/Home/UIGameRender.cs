/*
 * Shows one game's progress, medals and lock, and leads into the game when tapped. UpdateInfo
 * fills the card and remembers the brief, so that LB_GAME_INFO_UPDATE can fill it again from the
 * model. A tap goes through OnStageClick, which either enters or asks for an unlock first, and
 * then StageClickHandle chooses between the first stage and the mode list. A null curBrief marks
 * the coming-soon card, and the refresh, the tap and the return of touches all check for it.
 */
namespace Ponder.UI.Lobby;

/// <summary>A game's card on the home page. It counts the game's companion in.</summary>
public sealed class UIGameRender : Button
{
    public Controller ctrlStatus = null!;
    public Controller ctrlLockState = null!;
    public UIGameImg imgGame = null!;
    public Label lblName = null!;
    public Label lblPassedLevels = null!;
    public Label lblUnlockLevel = null!;
    public Label txtMedal = null!;
    public ProgressBar pgPassed = null!;
    public Widget groupMedal = null!;
    public Widget lastPlayLabel = null!;
    public Widget imgChristmasHat = null!;
    public Transition aniIn = null!;
    public Transition aniOut = null!;

    /// <summary>The game shown; null on the coming-soon card.</summary>
    public GameBrief? curBrief { get; private set; }

    private static LobbyModel Model => LobbyModel.inst;

    public void UpdateInfo(GameBrief info)
    {
        curBrief = info;
        var sets = Model.WithCompanion(info.name);
        var briefs = Array.ConvertAll(sets, Model.GetGameBrief);
        // Both figures add up the whole set: with 40 of 100 stages passed in the game and 10 of 50
        // in its companion, the card reads 50/150.
        var (passed, total) = (sets.Sum(Model.FetchPassCount), briefs.Sum(brief => brief.totalNum));
        var medals = sets.Sum(Model.FetchPassModeCount);

        ctrlStatus.Page = "game";
        imgGame.Game = info.name;
        lblName.Text = LobbyUtils.GetGameName(info.name);
        lblPassedLevels.Text = $"{passed}/{total}";
        (pgPassed.Value, pgPassed.Max, pgPassed.Color) = (passed, total, GameColors.Of(info.name));
        txtMedal.Text = $"{medals}/{briefs.Sum(brief => brief.arrInfos.Length)}";
        groupMedal.Visible = medals > 0;
        // Must be set before UpdateUnlockState, which reads this label's visibility. Having last
        // played the companion counts too.
        lastPlayLabel.Visible = sets.Contains(Model.GetLastGame());
        lblUnlockLevel.Text = string.Format(GameText.ONE_LINE_1, info.unlockLevel);
        UpdateUnlockState(info.name);
    }

    public void ComingSoon()
    {
        curBrief = null;
        ctrlStatus.Page = "soon";
        ctrlLockState.Index = (int)UnlockState.UNLOCK;
        Touchable = false;
    }

    public void PlayFadeIn(float delay)
    {
        // Stops a running fade-out first, so that its end cannot hide the card again. Touches come
        // back through TakeTouches when the fade-in ends.
        aniOut.Stop();
        (Visible, Touchable, Offset) = (false, false, default);
        aniIn.Play(TakeTouches, delay: delay);
    }

    public void PlayFadeOut(float delay)
    {
        aniIn.Stop();
        Touchable = false;
        aniOut.Play(() => Visible = false, delay: delay);
    }

    public void StopFade()
    {
        TakeTouches();
        aniIn.Stop();
        aniOut.Stop();
    }

    protected override void ConstructFromXML()
    {
        Clicked += OnStageClick;
        this.Listen(MsgType.LB_GAME_INFO_UPDATE, () =>
        {
            if (curBrief is not null)
            {
                UpdateInfo(curBrief);
            }
        });
    }

    private void TakeTouches() => Touchable = curBrief is not null;

    /// <summary>A trial that the player has just come from shows as locked again.</summary>
    private void UpdateUnlockState(GameName game)
    {
        var state = Model.GetUnlockState(game);
        // Only the picture changes: the model keeps CAN_TRY, so a tap can still lead to an offer
        // to continue the trial.
        var shown = state == UnlockState.CAN_TRY && lastPlayLabel.Visible ? UnlockState.LOCK : state;
        ctrlLockState.Index = (int)shown;
        imgGame.IsLocked = shown == UnlockState.LOCK;
    }

    private void OnStageClick()
    {
        if (curBrief is not { name: var game })
        {
            return;
        }

        // Reads the stored state, not the one shown. CAN_TRY also goes by way of the unlock
        // dialog, and the game is entered only if that calls back with success.
        if (Model.GetUnlockState(game) == UnlockState.UNLOCK)
        {
            this.After(LobbyAniDef.TapDelay, () => StageClickHandle(game));
            return;
        }

        LobbyUtils.OpenGameUnlock(game, () =>
        {
            UpdateUnlockState(game);
            StageClickHandle(game);
        });
    }

    /// <summary>A newcomer to the game goes straight to its first stage; anyone else to its modes.</summary>
    private void StageClickHandle(GameName game)
    {
        if (!StageModel.inst.HasPassed(game, GameMode.EASY, 1))
        {
            LobbyUtils.JoinGame(1, GameMode.EASY, game, fromVideoClose: true);
            return;
        }

        // The message makes the home page fade its cards and the lobby window refuse touches. The
        // mode list opens one second later, and the lobby closes only after that.
        Message.Send(MsgType.LB_PLAY_GAME_FADE_OUT);
        this.After(LobbyAniDef.GAME_FADE_OUT_DUR_SEC, () =>
        {
            LobbyUtils.OpenGameMode(game);
            WindowManager.Close(WindowId.LOBBY);
        });
    }
}
