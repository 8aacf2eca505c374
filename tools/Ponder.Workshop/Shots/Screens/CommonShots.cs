/*
 * Pairs picture names with delegates, so listing the shots plays nothing; Gallery.Visit later runs
 * each delegate in a game of its own, advances it by Settle and hands it over for the picture. A
 * delegate may tap its way through the settings, open a window directly, or first prepare state in
 * the shared models and managers.
 */
using Ponder.Ad;

namespace Ponder.Workshop;

/// <summary>The screens and dialogs that all puzzles share.</summary>
public sealed class CommonShots : ShotList
{
    /// <summary>
    /// A Settle below the default 1.5 seconds catches a screen while it still moves, as 0.35 does
    /// for the tip gift. The loading shot also turns WaitForLobby off, or the lobby would already
    /// have replaced its window.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        new("loading", game => game.Find<PreloadWindow>()) { Options = new() { WaitForLobby = false }, Settle = 0.7 },
        new("hud", BarsWithEverything),
        new("finish", _ => Finish(stage: 2)) { Settle = 1.2 },
        new("finish-level-up", FinishWithEverything) { Settle = 1.2 },
        new("settings", game => game.Tap("btnSetting")),
        new("settings-language", game => FromSettings(game, "barLangue")),
        new("settings-privacy", game => FromSettings(game, "txtPrivacyPolicy")),
        new("settings-sign-in", game => FromSettings(game, "btnLogin", "btnSignInGoogle")),
        new("rate", game => FromSettings(game, "barRate")),
        new("rate-chosen", game => FromSettings(game, "barRate", "lstStar")),
        new("rate-contact", game => FromSettings(game, "barRate", "lstStar", "btnRate")),
        new("dialog-ask", _ => Game.ShowAskWindow(string.Format(GameText.COMMON_18, 200, GameText.GAME_GEAR), null)),
        new("toast", _ => Toast.Show(SaveTrouble.Damaged)),
        new("coins", _ => WindowManager.Open(WindowId.COIN_ACHIEVE, 25, ObtainType.NONE)),
        new("coins-flying", _ => WindowManager.Open(WindowId.COIN_MOVE)) { Settle = 0.8 },
        new("tip-gift", _ => WindowManager.Open(WindowId.USE_TIP_EFFECT)) { Settle = 0.35 },
    ];

    /// <summary>
    /// Taps btnSetting first and then the given names in order, since each tap may open the window
    /// that holds the next target.
    /// </summary>
    private static void FromSettings(HeadlessGame game, params string[] taps) => Array.ForEach(["btnSetting", .. taps], game.Tap);

    /// <summary>The bars of a seasoned player who is stuck: missions, the wheel entrance and a priced tip.</summary>
    private static void BarsWithEverything(HeadlessGame game)
    {
        game.Pass(GameName.BLOCK, GameMode.EASY, 13);
        CharModel.inst.AddGold(275);
        // Ends only because each call raises FreeTipCnt; with the free tips used up, the tip shows
        // its price.
        while (CharModel.inst.FreeTipCnt < DiffConfig.freeTipCount)
        {
            CharModel.inst.CostFreeTipOnce();
        }

        game.Enter(GameName.BLOCK, GameMode.EASY, stage: 14);
        game.WaitUntil(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_TIMEGIFT));
        MissionManager.inst.AddCheckCount(MissionCheckType.COMPLETE_GAME_ANY_LEVEL, 13, (int)GameName.BLOCK, null);
        RouletteModel.inst.tryCount = RouletteDefine.MAX_TRY_COUNT;
    }

    private static void Finish(int stage)
    {
        // The stage is selected before the win is reported, so no puzzle has to be played.
        GameSltInfo.Stage = new StageId(GameName.BLOCK, GameMode.EASY, stage);
        GamePlayMonitor.CompleteGame(0, GameSltInfo.Stage);
    }

    /// <summary>A win that brings a new level and, as the fifth in a row, the video offer.</summary>
    private static void FinishWithEverything(HeadlessGame game)
    {
        game.WaitUntil(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_SETTLE));
        // Leaves a new player 2 points short of the level's experience, so the win itself crosses
        // the threshold.
        CharModel.inst.AddExp(CharModel.inst.GetLevelData(1).exp - 2);
        // Four ticks here make the finish below the fifth.
        for (var i = 0; i < 4; i++)
        {
            AdTrap.inst.CountTrapTick(AD_TRAP_TYPE.FIRST_PASS_FINISH);
        }

        Finish(stage: 5);
    }
}
