/*
 * Turns game events into calls on ADTrader, naming a scene each time. Preloads run at app start
 * and on entering a game, filtered by IsWanted; a show asks for the same scene again once it
 * closes, without that filter. Interstitials pass a newcomer check first, while videos do not.
 */
using static Ponder.AdSceneName;

namespace Ponder;

/// <summary>What the game asks of advertising, by ad scene: preloads, interstitials and rewarded videos.</summary>
public static class AdLabor
{
    public static void OnAppStartCheck() => Preload(
        SCN_BANNER, SCN_INSERT_GAME_START, SCN_INSERT_GAME_EXIT, SCN_INSERT_SETTLE, SCN_NATIVE_SETTLE, SCN_INSERT_QUEST,
        SCN_INSERT_AWAKE, SCN_VIDEO_COMMON, SCN_VIDEO_LOGIN, SCN_VIDEO_UNLOCK, SCN_VIDEO_TIMEGIFT);

    /// <summary>
    /// The game is recorded first because the engine reads it back at each impression to label its
    /// report. The settle and shop-close videos are preloaded here, not at app start.
    /// </summary>
    public static void GameStartCheck(GameName name)
    {
        AdAgent.inst.lastJoinGame = name;
        Preload(
            SCN_INSERT_SETTLE, SCN_INSERT_GAME_START, SCN_INSERT_GAME_EXIT, SCN_INSERT_AWAKE, SCN_NATIVE_SETTLE,
            SCN_VIDEO_SETTLE, SCN_VIDEO_COMMON, SCN_VIDEO_SHOP_CLOSE);
    }

    /// <summary>Shows an interstitial if one is due, after a second's warning when <paramref name="insertBreakUI"/> is set.</summary>
    public static void ShowInterAd(string sceneName, bool insertBreakUI)
    {
        // The limit is inclusive: with newbieLevelCount at 3, a player with 3 passes sees nothing
        // and one with 4 goes on.
        if (DiffConfig.dontShowInsertAdToNewbie && LobbyModel.inst.FetchPassCount() <= DiffConfig.newbieLevelCount)
        {
            return;
        }

        if (insertBreakUI && ADTrader.inst.IsAvaiable(sceneName))
        {
            WindowManager.Open(WindowId.AD_BREAK, sceneName);
        }
        else
        {
            // With no ad ready, Show drops this callback, so no reload follows either.
            ADTrader.inst.Show(sceneName, () => ADTrader.inst.Load(sceneName));
        }
    }

    public static void ShowResetInsert()
    {
        if (DiffConfig.showResetInsert)
        {
            ShowInterAd(SCN_INSERT_SETTLE, insertBreakUI: true);
        }
    }

    /// <summary>Shows a rewarded video; the callback hears whether the reward was earned.</summary>
    public static void ShowVideoAd(string sceneName, Action<bool>? calleeVideoClose) => ADTrader.inst.Show(sceneName, isReward =>
    {
        // Runs when the video closes or fails, or at once with false when none is ready, so the
        // reload is requested in each case.
        ADTrader.inst.Load(sceneName);
        if (isReward)
        {
            MissionManager.inst.AddCheckCount(MissionCheckType.WATCH_VIDEO_AD, 1, 0, null);
        }

        calleeVideoClose?.Invoke(isReward);
        if (DiffConfig.needResetInsertCdAfterWatchFinishVideo)
        {
            AdAgent.inst.MarkGroupsOnCD();
        }
    });

    public static void OnVideoStateChange(bool avaiable) =>
        CodePipeline.Push4Invoke(() => GameManager.inst.OnVideoStateChange(avaiable));

    private static void Preload(params string[] scenes)
    {
        foreach (var scene in scenes.Where(IsWanted))
        {
            ADTrader.inst.Load(scene);
        }
    }

    /// <summary>
    /// Scenes without a case are always wanted. The coin limit is exclusive: 299 gold preloads the
    /// shop video, 300 does not.
    /// </summary>
    private static bool IsWanted(string scene) => scene switch
    {
        SCN_INSERT_SETTLE => DiffConfig.showResetInsert,
        SCN_INSERT_AWAKE => DiffConfig.showAwakeInsert,
        SCN_VIDEO_SHOP_CLOSE => CharModel.inst.gold < ADGlobalDef.SHOP_VIDEO_COIN_LIMIT,
        _ => true,
    };
}
