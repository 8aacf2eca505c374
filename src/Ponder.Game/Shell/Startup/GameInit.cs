/*
 * Carries the work that outlives any one scene. The first instance to be created prepares the
 * shared models in OnCreate and stays across scenes; from then on its hooks turn key presses,
 * pauses, focus changes and logged errors into messages, windows, ads, muting and crash reports.
 */
using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>The start-up that runs once, and afterwards the game's reactions to the back key, pausing, focus and quitting.</summary>
public sealed class GameInit : Actor
{
    protected override void OnCreate()
    {
        // The preload scene spawns a GameInit each time it loads, so a restart meets the kept one
        // here and leaves before it hooks the log or pays leftovers again.
        if (Find<GameInit>() != this)
        {
            Destroy();
            return;
        }

        KeepAcrossScenes();
        App.FrameRate = GlobalData.FRAME_RATE;
        Log.Written += ReportError;
        WinTool.RegisteWindows();
        GameAssets.inst.Init();
        DailyDataModel.inst.Init();
        NoteFirstStart(CharModel.inst);
        CharModel.inst.InitBetaUser();
        // Pays everything stored as owed, so it has to run before this session owes anything new;
        // otherwise a reward would be paid while its window is still open.
        OwedRewards.inst.PayLeftovers();
        DiffConfig.Init();
        NpcModel.inst.Init();
        // The flag remembers the message for a lobby that is created after it was sent.
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, () => FCMSubscriber.thirdDependencesOver = true);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.KeypadMinus))
        {
            WindowManager.Open(WindowId.GM_CONSOLE);
        }

        if (Keyboard.WasPressed(Key.Back))
        {
            Message.Send(MsgType.BACK_MENU_CLICK);
        }
    }

    protected override void OnPause(bool paused)
    {
        Message.Send(MsgType.APPLICATION_PAUSE, paused);
        if (paused)
        {
            NotificationCenter.inst.CheckNotification();
        }
        else if (DiffConfig.showAwakeInsert)
        {
            AdLabor.ShowInterAd(AdSceneName.SCN_INSERT_AWAKE, insertBreakUI: true);
        }
    }

    protected override void OnFocus(bool focused) => SoundTool.inst.SetMusicFocusMute(!focused);

    protected override void OnQuit() => NotificationCenter.inst.CheckNotification();

    private static void ReportError(LogEntry entry)
    {
        if (entry.IsError)
        {
            ThirdSDK.inst.RecordException("", entry.Message, entry.Stack);
        }
    }

    private static void NoteFirstStart(CharModel player)
    {
        // Has to be read before the time is written below, since the missing key is what marks a
        // first start.
        player.isFirstAwake = !Prefs.HasKey(PrefsDef.FIRST_AWAKE_TIME);
        if (!player.isFirstAwake)
        {
            // Text that does not parse as a uint gives 0.
            player.firstAwakeTime = uint.TryParse(Prefs.GetString(PrefsDef.FIRST_AWAKE_TIME), out var second) ? second : 0;
            return;
        }

        player.firstAwakeTime = TimeTool.GetUtcSecond();
        Prefs.SetString(PrefsDef.FIRST_AWAKE_TIME, $"{player.firstAwakeTime}");

        // Stored together with the time: otherwise a first run that ends before the lobby would pass for an old player's.
        Prefs.SetInt(PrefsDef.OLD_PLAYER_GAME_FREE_UNLOCK, 1);
        player.ResetDailyChallengesData();
    }
}
