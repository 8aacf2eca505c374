/*
 * Turns leaving the game into scheduled reminders, and a clicked reminder into a started stage.
 * Init loads the switch and the daily count and registers for clicks and for the end of
 * preloading. A click sets enterLastGame or enterNewGame; it is acted on at once if the lobby is
 * showing, while one that comes before preloading ends waits for OnLobbyShow. OnLobbyShow does its
 * work once, trying the last game, then a new game, then the offer to continue. The counts and
 * times are kept in the preferences, so they outlast a run.
 */
using System.Globalization;
using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>Schedules the reminders, acts on a clicked one, and offers once per run to continue an unfinished stage.</summary>
public sealed class NotificationCenter
{
    private const int FreeTipsDelay = 300;

    /// <summary>Half an hour short of a day, to come a little before the player's usual time.</summary>
    private const int NewGameDelay = 84_600;

    /// <summary>
    /// Set by the first PRELOAD_FINISH. Before that no game may be entered, and after it
    /// OnLobbyShow does nothing more.
    /// </summary>
    private bool _hasEnterGame;

    public static NotificationCenter inst => Scope.Get<NotificationCenter>();

    /// <summary>The player's switch.</summary>
    public bool OpenLocalNotification { get; private set; }

    /// <summary>Free-tip notifications used on the day of <see cref="LastGetFreeTipsUtc"/>.</summary>
    public int NotiDailyFreeTipsCnt { get; private set; }

    public uint LastGetFreeTipsUtc => ReadUtc(PrefsDef.LAST_GET_FREE_TIPS_UTC) ?? 0;
    /// <summary>
    /// Without a stored time this is the current second, so the time elapsed since then comes out
    /// as zero.
    /// </summary>
    public uint LastNotiNewGameUtc => ReadUtc(PrefsDef.LAST_NOTI_NEW_GAME_UTC) ?? TimeTool.GetUtcSecond();

    /// <summary>A free tip is waiting for the next tip button, which clears this.</summary>
    public bool showTips { get; set; }

    public bool enterLastGame { get; private set; }
    public bool enterNewGame { get; private set; }

    private static LobbyModel Lobby => LobbyModel.inst;

    public void Init()
    {
        OpenLocalNotification = Prefs.GetInt(PrefsDef.OPEN_LOCAL_NOTIFICATION, 1) == 1;
        NotiDailyFreeTipsCnt = Prefs.GetInt(PrefsDef.NOTI_DAILY_FREE_TIPS_CNT);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_CLICK, OnNotificationClick);
        Message.AddListener(MsgType.PRELOAD_FINISH, OnLobbyShow);
    }

    /// <summary>The player is leaving: schedules the reminders, if they are switched on.</summary>
    public void CheckNotification()
    {
        if (!OpenLocalNotification)
        {
            return;
        }

        // One used tip blocks the reminder for the rest of that day. A click makes the count 1; on
        // the next day the dates differ, the count returns to 0 and the reminder is scheduled
        // again.
        if (NotiDailyFreeTipsCnt == 0 || !TimeTool.IsSameDay(TimeTool.GetDatetimeFromUtcsecond(LastGetFreeTipsUtc), Clock.Now))
        {
            NotiDailyFreeTipsCnt = 0;
            ThirdSDK.inst.ScheduleNotification(
                (int)NotificationId.FreeTips, FreeTipsDelay, GameText.NOTIFICATION_1, GameText.NOTIFICATION_2);
        }

        StampNow(PrefsDef.LAST_NOTI_NEW_GAME_UTC);
        ThirdSDK.inst.ScheduleNotification(
            (int)NotificationId.NewGame, NewGameDelay, GameText.NOTIFICATION_3, GameText.NOTIFICATION_4);
    }

    public void SwitchNotification()
    {
        OpenLocalNotification = !OpenLocalNotification;
        Prefs.SetInt(PrefsDef.OPEN_LOCAL_NOTIFICATION, OpenLocalNotification ? 1 : 0);
        Message.Send(MsgType.NOTIFICATION_SWITCH, OpenLocalNotification);
    }

    private void OnNotificationClick(object? data)
    {
        // Data of another type, or none, gives a null id, which ends in the default case with a
        // warning.
        var id = (NotificationId?)(data as NotifyData)?.Id;
        var canEnter = _hasEnterGame && LobbyUtils.IsInLobby();
        switch (id)
        {
            case NotificationId.NewGame:
                // Set even when the game can't be entered yet, because OnLobbyShow reads it at the
                // first lobby. EnterNewGame clears it.
                enterNewGame = true;
                if (canEnter)
                {
                    EnterNewGame();
                }

                break;
            case NotificationId.FreeTips:
                showTips = enterLastGame = true;
                // Stores the raised count together with the time below, since CheckNotification
                // needs both to tell whether today's tip is used.
                Prefs.SetInt(PrefsDef.NOTI_DAILY_FREE_TIPS_CNT, ++NotiDailyFreeTipsCnt);
                StampNow(PrefsDef.LAST_GET_FREE_TIPS_UTC);
                if (canEnter)
                {
                    EnterLastPlayGame();
                }

                Message.Send(MsgType.FREE_USE_TIP);
                break;
            default:
                Log.Warn($"@NotificationCenter->OnNotificationClick unhandle notificationId:{id}");
                break;
        }
    }

    private void OnLobbyShow()
    {
        if (_hasEnterGame)
        {
            return;
        }

        _hasEnterGame = true;
        if (enterLastGame)
        {
            EnterLastPlayGame();
            return;
        }

        if (enterNewGame)
        {
            EnterNewGame();
            return;
        }

        // The cast makes the subtraction signed: if the clock was set back, the result is negative
        // instead of a huge unsigned number.
        if ((long)TimeTool.GetUtcSecond() - LastNotiNewGameUtc > NewGameDelay)
        {
            StampNow(PrefsDef.LAST_NOTI_NEW_GAME_UTC);
        }

        // The offer to continue comes only when CheckShowGameOpen returns false.
        if (!LobbyUtils.CheckShowGameOpen())
        {
            CheckEnterLastPlayGame();
        }
    }

    private static void CheckEnterLastPlayGame()
    {
        if (Lobby.IsLastPlayComplete())
        {
            return;
        }

        if (Lobby.GetLastPlayGame() == GameName.DEF)
        {
            Log.Error("@NotificationCenter->CheckEnterLastPlayGame un save last play game.");
            return;
        }

        // So that the offer is made once for each unfinished stage.
        Lobby.SetLastPlayComplete(true);
        // Without saved data no window opens, yet the stage has already been marked and is not
        // offered again.
        if (Lobby.HasData(Lobby.GetLastPlayGame(), Lobby.GetLastPlayMode(), Lobby.GetLastPlayStage()))
        {
            WindowManager.Open(WindowId.LB_CONTINUE_GAME);
        }
    }

    private void EnterLastPlayGame()
    {
        enterLastGame = false;
        // With no last game it takes the first of the show order on EASY, so that order must not
        // be empty.
        var (game, mode) = Lobby.GetLastPlayGame() == GameName.DEF
            ? (Lobby.arrGameShowOrder[0], GameMode.EASY)
            : (Lobby.GetLastPlayGame(), Lobby.GetLastPlayMode());
        // Falls back to stage 1 when each stage of the mode is passed or the mode has none.
        var stage = Stages(game, mode).FirstOrDefault(stage => !StageModel.inst.HasPassed(game, mode, stage), 1);
        LobbyUtils.JoinGame(stage, mode, game, fromVideoClose: true);
    }

    /// <summary>Starts one of the least played games at its first unpassed stage, or else at its very last.</summary>
    private void EnterNewGame()
    {
        enterNewGame = false;
        var fewest = Lobby.arrGameShowOrder.Min(Lobby.FetchPassCount);
        // Picks at random among the ties: pass counts of 3, 0 and 0 leave the last two games to
        // choose from.
        var game = Rng.Pick(Array.FindAll(Lobby.arrGameShowOrder, shown => Lobby.FetchPassCount(shown) == fewest));
        // Lines up the stages mode by mode, stopping at the first mode without any. Stage counts
        // of 2, 1 and 0 give stages 1 and 2 of the first mode, then stage 1 of the second. The
        // default entry keeps the list from being empty, which road[^1] below relies on.
        var road = Enum.GetValues<GameMode>()
            .TakeWhile(mode => Stages(game, mode).Any())
            .SelectMany(mode => Stages(game, mode).Select(stage => (mode, stage)))
            .DefaultIfEmpty((mode: GameMode.EASY, stage: 1))
            .ToList();
        var start = road.FirstOrDefault(step => !StageModel.inst.HasPassed(game, step.mode, step.stage), road[^1]);
        LobbyUtils.JoinGame(start.stage, start.mode, game, fromVideoClose: true);
    }

    /// <summary>
    /// The mode's number is the index into arrInfos. A mode beyond its end counts as having no
    /// stages; a stageNum of 3 gives 1, 2, 3.
    /// </summary>
    private static IEnumerable<int> Stages(GameName game, GameMode mode) =>
        Enumerable.Range(1, Lobby.GetGameBrief(game).arrInfos.ElementAtOrDefault((int)mode)?.stageNum ?? 0);

    /// <summary>
    /// Null for a missing or unreadable time leaves the fallback to the caller: one property uses
    /// 0, the other the current time.
    /// </summary>
    private static uint? ReadUtc(string key) =>
        uint.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var utc) ? utc : null;

    private static void StampNow(string key) => Prefs.SetString(key, $"{TimeTool.GetUtcSecond()}");
}
