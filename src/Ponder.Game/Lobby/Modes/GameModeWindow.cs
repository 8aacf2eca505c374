/*
 * Shows one row per mode, where the row index is the value of the mode, and leads on to the stage
 * list. The game on show is the shared selection in GameSltInfo, which ShowGame changes, so rows,
 * clicks and unlock callbacks follow the switch between base game and companion. After the
 * entrance come the owed animations, first the completed mode, then the unlock. The exits run
 * through FadeOut, which blocks touch, plays the rows off and closes the window before the next
 * screen opens.
 */
using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>The modes of the current game, with a switch to its companion.</summary>
public sealed class GameModeWindow(GameMode initMode) : OcclusionFullWinExtend
{
    private const float PendingAnimationDelay = 1;

    private GameName _basicGame, _extendGame;

    private static LobbyModel Model => LobbyModel.inst;

    private static GameName Current => GameSltInfo.name;

    private UIGameModeFrame Frame => Skin<UIGameModeFrame>();

    private ListView List => Frame.lstGameMode;

    private IEnumerable<UIGameModeRender> Rows => List.Children.Cast<UIGameModeRender>();

    protected override void OnInit()
    {
        base.OnInit();
        // Finds the pair from either side. If A has companion B, B is found through A's brief,
        // while A matches no brief and falls back to its own; a game without companion names
        // itself and yields an equal pair. The first match wins, so a base game must sort before
        // its companion, whose own brief may name itself.
        var pair = Array.Find(Model.cfgGame.arrGameBrief, brief => brief.extendGame == Current) ?? Model.GetGameBrief(Current);
        (_basicGame, _extendGame) = (pair.name, pair.extendGame);
        InitView();
        InitControl();
        ReportTheme();
    }

    private static void ReportTheme()
    {
        var theme = (int)CharModel.inst.gameTheme;
        if (theme != Prefs.GetInt(PrefsDef.GAME_THEME_OPEN_GAME_MODE))
        {
            // Sent only when the theme differs from the one stored at the last opening; the event
            // counts from one, so theme 0 reports use_theme1.
            GameAnalytics.inst.CollectUIEvent($"use_theme{theme + 1}");
        }

        Prefs.SetInt(PrefsDef.GAME_THEME_OPEN_GAME_MODE, theme);
    }

    private void InitView()
    {
        Frame.ctrlShowExtend.Index = _basicGame != _extendGame ? 1 : 0;
        // Reads Current at the time a row is drawn, so the same renderer serves both games.
        List.Render<UIGameModeRender>((index, row) => row.Show(Current, Model.GetLevelInfo((GameMode)index)));
        Frame.frmTitle.InitTitle(LobbyUtils.GetGameName(Current));
        ShowGame(Current);
        // A mode beyond the list, such as index 4 in a game of three modes, falls back to the
        // first row.
        List.ScrollTo((int)initMode < List.Count ? (int)initMode : 0);
        foreach (var (index, row) in Rows.Index())
        {
            row.Visible = false;
            row.jinru.Play(delay: index * LobbyAniDef.Stagger);
        }

        this.After(PendingAnimationDelay, TryPlayAllPass);
    }

    private void InitControl()
    {
        Frame.btnBasic.Clicked += () => ShowGame(_basicGame);
        Frame.btnExtend.Clicked += OnExtendBtnClick;
        Frame.frmTitle.calleeBack = OnBackHandle;
        List.ItemClicked += index => OnModeClick((GameMode)index);
        this.OnBackKey(OnBackHandle);
    }

    private void ShowGame(GameName game)
    {
        StopFadeIn();
        // Must come before the count is set, because the row renderer and the unlock checks read
        // the selection.
        GameSltInfo.name = game;
        Frame.btnBasic.Selected = game == _basicGame;
        Frame.btnExtend.Selected = game == _extendGame;
        Frame.imgGame.Game = game;
        List.Count = Model.GetGameBrief(game).arrInfos.Length;
    }

    private void StopFadeIn()
    {
        foreach (var row in Rows)
        {
            row.jinru.Stop();
        }
    }

    /// <summary>
    /// No row comes back when the animation belongs to another game or nothing is waiting, so a
    /// debt to the companion stays until that game is shown.
    /// </summary>
    private UIGameModeRender? RowOf(GameName game, GameMode mode) => game == Current ? Rows.ElementAtOrDefault((int)mode) : null;

    private void TryPlayAllPass()
    {
        // The debt is cleared before the animation starts, so it plays once; the unlock follows
        // from its end callback to keep the two from overlapping.
        if (RowOf(Model.waitingToPlayAllPassGame, Model.waitingToPlayAllPassMode) is { } row)
        {
            (Model.waitingToPlayAllPassGame, Model.waitingToPlayAllPassMode) = (GameName.DEF, GameMode.DEF);
            row.xingzhang.Play(TryPlayUnlock);
        }
        else
        {
            TryPlayUnlock();
        }
    }

    private void TryPlayUnlock() => RowOf(Model.waitingToPlayUnlockGame, Model.waitingToPlayUnlockMode)?.PlayUnlock();

    private void OnExtendBtnClick()
    {
        // The companion has no check of its own here: the base game's lock decides, and CAN_TRY
        // still asks.
        if (Model.GetUnlockState(_basicGame) == UnlockState.UNLOCK)
        {
            ShowGame(_extendGame);
        }
        else
        {
            LobbyUtils.OpenGameUnlock(_basicGame, () => ShowGame(_extendGame));
        }
    }

    private void OnModeClick(GameMode mode)
    {
        // The game's lock comes before the mode's, but the free mode skips it so that the trial
        // can be played.
        if (mode != GameUnlockDefine.GAME_FREE_UNLOCK_MODE && Model.GetUnlockState(Current) != UnlockState.UNLOCK)
        {
            LobbyUtils.OpenGameUnlock(Current, () => OpenStages(mode));
        }
        else if (Model.GetUnlockCount(Current, mode) <= Model.GetLevelInfo(mode).freeUnlock)
        {
            LobbyUtils.OpenModeUnlock(Current, mode, () => OnModeUnlocked(mode));
        }
        else
        {
            OpenStages(mode);
        }
    }

    private void OnModeUnlocked(GameMode mode)
    {
        // The callback can also arrive with only a trial granted: 5 of 100 stages opens the list
        // at once, all 100 play the unlock animation first.
        if (Model.GetUnlockCount(Current, mode) >= Model.GetLevelInfo(mode).stageNum)
        {
            Frame.Touchable = false;
            List.Item<UIGameModeRender>((int)mode).PlayUnlock(() => OpenStages(mode));
        }
        else
        {
            OpenStages(mode);
        }
    }

    private void OpenStages(GameMode mode) => FadeOut(() => LobbyUtils.OpenGameStage(mode));

    private void OnBackHandle()
    {
        // The back key does not pass through the frame's touch handling, so this check stops a
        // second exit while one is running.
        if (Frame.Touchable)
        {
            FadeOut(LobbyUtils.GoToLobby);
        }
    }

    /// <summary>Sends the rows in view off one by one, then closes the window and goes on.</summary>
    private void FadeOut(Action calleeEnd)
    {
        Frame.Touchable = false;
        StopFadeIn();
        // Fixed as a list because the last entry decides when to leave. At least one row must be
        // in view, or Leave is not called.
        var inView = Rows.Where((_, index) => List.IsInView(index)).ToList();
        foreach (var (index, row) in inView.Index())
        {
            // Only the last row carries the callback, and it has the longest delay: of three rows,
            // they start after 1, 2 and 3 staggers and the third closes the window.
            row.tuichu.Play(row == inView[^1] ? Leave : null, delay: (index + 1) * LobbyAniDef.Stagger);
        }

        void Leave()
        {
            Close();
            calleeEnd();
        }
    }
}
