namespace Ponder;

/// <summary>Where every puzzle reports the life of a level: its start, each tip, undo and reset, and its completion.</summary>
public static class GamePlayMonitor
{
    public static bool onDailyChallenges => Current.OnDailyChallenges;

    public static int TipCount => Current.Tips;

    public static int ResetCount => Current.Resets;

    public static int UndoCount => Current.Undos;

    private static State Current => Scope.Get<State>();

    /// <summary>The stage that was started. The selection may have moved on by the time it is completed.</summary>
    private static StageId Played => Current.Stage ?? GameSltInfo.Stage;

    private static float Elapsed => (float)(Clock.Time - Current.BeginSec);

    public static void GameStart()
    {
        LevelCompletion.DropPendingWindows();
        var state = Current;
        var stage = GameSltInfo.Stage;
        state.Stage = stage;
        state.BeginSec = Clock.Time;
        state.Tips = state.Resets = state.Undos = 0;
        GameAnalytics.inst.SendGameStartEvent(stage.Game, stage.Lv, stage.Num);
    }

    public static void UseTipOnce() => Current.Tips++;

    public static void UndoOnce() => Current.Undos++;

    public static void ResetOnce() => Current.Resets++;

    public static void SetDailyChallenges() => Current.OnDailyChallenges = true;

    /// <summary>Stores the win and its rewards at once, and opens the end-of-level window after the delay.</summary>
    /// <param name="finishWindowDelayShowTime">Seconds until the end-of-level window.</param>
    /// <param name="stage">The stage that was won; by default the one last started.</param>
    public static void CompleteGame(float finishWindowDelayShowTime, StageId? stage = null)
    {
        var completion = Record(stage ?? Played);
        if (completion.IsFirst)
        {
            completion.Reward(usedTip: TipCount > 0);
        }

        CountPlay(completion.Stage.Game);
        completion.ShowResult(finishWindowDelayShowTime, () => (int)Elapsed);
    }

    /// <summary>Completes a bonus level: it counts as passed, but earns nothing and opens no window.</summary>
    public static void RewradLevelCompleteGame()
    {
        var completion = Record(Played);
        if (completion.IsFirst)
        {
            completion.CountPass();
            completion.AdvanceMissions(usedTip: TipCount > 0);
            CountPlay(completion.Stage.Game);
        }
    }

    public static void ExistGame(bool isBack2Home) => GameAnalytics.inst.SendGameExistEvent(
        Played.Game, Played.Lv, Played.Num, Elapsed, TipCount, ResetCount, UndoCount, isBack2Home ? "home" : "back");

    private static LevelCompletion Record(StageId stage)
    {
        GameAnalytics.inst.SendGameEndEvent(stage.Game, stage.Lv, stage.Num, (long)Elapsed, TipCount, ResetCount, UndoCount);
        return LevelCompletion.Record(stage, seconds: 0);
    }

    private static void CountPlay(GameName game)
    {
        RouletteModel.inst.passCount++;
        if (StageModel.inst.GamePlayedAtLeastOnce(game))
        {
            return;
        }

        StageModel.inst.SetGamePlayedAtLeastOnce(game);
        if (FCMSubscriber.thirdDependencesOver)
        {
            FCMSubscriber.CheckFCMSubscribe();
        }
    }

    private sealed class State
    {
        public StageId? Stage;
        public double BeginSec;
        public int Tips;
        public int Resets;
        public int Undos;
        public bool OnDailyChallenges;
    }
}
