namespace Ponder;

/// <summary>One win of one stage, and the steps that reward it. <see cref="GamePlayMonitor"/> runs the usual ones.</summary>
public sealed class LevelCompletion
{
    private const float BrainEffectDelay = 1f;

    private readonly int _oldLevel = CharModel.inst.level;
    private readonly int _oldExp = CharModel.inst.exp;
    private bool _showsBrainEffect;

    private LevelCompletion(StageId stage)
    {
        Stage = stage;
        IsFirst = !StageModel.inst.HasPassed(stage.Game, stage.Mode, stage.Num);
    }

    public StageId Stage { get; }

    /// <summary>Whether the stage had never been won before. Only a first win is rewarded.</summary>
    public bool IsFirst { get; }

    /// <summary>Owns the timers of the windows that a win has yet to open.</summary>
    internal static object PendingWindows => typeof(LevelCompletion);

    private GameBrief Brief => LobbyModel.inst.GetGameBrief(Stage.Game);

    /// <summary>Stores the stage's record.</summary>
    public static LevelCompletion Record(StageId stage, int seconds)
    {
        var completion = new LevelCompletion(stage);
        StageModel.inst.UpdateRecord(stage.Game, stage.Lv, stage.Num, seconds);
        LobbyModel.inst.SetLastPlayComplete(true);
        return completion;
    }

    /// <summary>Keeps an earlier win's windows from opening over a new level. Its rewards are already stored.</summary>
    public static void DropPendingWindows() => TimeManager.Remove(PendingWindows);

    /// <summary>All that a first win earns.</summary>
    public void Reward(bool usedTip)
    {
        CountPass();
        TrainBrain();
        AdvanceMissions(usedTip);
        GainExp();
        PayLevelUp();
    }

    public void CountPass()
    {
        var lobby = LobbyModel.inst;
        lobby.SavePassStageNum(Stage.Game, Stage.Mode, lobby.GetPassStageNum(Stage.Game, Stage.Mode) + 1, forceSave: false);
    }

    /// <summary>Every tenth stage earns brain points, which are shown before the result.</summary>
    public void TrainBrain()
    {
        if (Stage.Num % BrainDefine.ADD_BRAIN_LEVEL != 0)
        {
            return;
        }

        var brainType = Brief.brainType;
        BrainModel.inst.AddBrainValue(brainType, BrainDefine.ONCE_ADD_BRAIN);
        TimeManager.Add(BrainEffectDelay, () => WindowManager.Open(WindowId.BRAIN_ADD_EFFECT, brainType), target: PendingWindows);
        _showsBrainEffect = true;
    }

    public void AdvanceMissions(bool usedTip)
    {
        if (!usedTip)
        {
            Advance(MissionCheckType.COMPLETE_LEVEL_UNUSE_TIP);
        }

        Advance(MissionCheckType.COMPLETE_GAME_ANY_LEVEL);
        if (LobbyUtils.IsCompleteAllLevel(Stage.Game))
        {
            Advance(MissionCheckType.COMPLETE_GAME_ALL_LEVEL);
        }

        Advance(MissionCheckType.COMPLETE_GAME_SPECIFIED_LEVEL);

        void Advance(MissionCheckType kind) => MissionManager.inst.AddCheckCount(kind, 1, (int)Stage.Game, Stage.Key);
    }

    public void GainExp() => CharModel.inst.AddExp(Brief.expPerLevel);

    /// <summary>Pays the coins of the level that this win took the player out of, if it did.</summary>
    public void PayLevelUp()
    {
        var player = CharModel.inst;
        if (player.level != _oldLevel)
        {
            var coins = player.GetLevelData(_oldLevel).rewardCoin;
            player.AddGold(coins);
            GameAnalytics.inst.SendObtainGoldEvent(ObtainType.OT_LEVEL_UP, coins, 1);
        }
    }

    /// <summary>Opens the end-of-level window after a delay. <paramref name="duration"/> is asked when it opens.</summary>
    public void ShowResult(float delay, Func<int> duration, bool playSound = true)
    {
        TimeManager.Add(_showsBrainEffect ? delay + BrainDefine.BRAIN_ADD_EFFECT_TIME : delay, Open, target: PendingWindows);

        void Open()
        {
            // The window's next and replay act on the selection, which the player may have changed by browsing meanwhile.
            GameSltInfo.Stage = Stage;
            LobbyUtils.OpenFinishWindow(Stage.Game, duration(), Stage.Lv, Stage.Num, IsFirst, _oldLevel, _oldExp);
            if (playSound)
            {
                SoundTool.inst.PlaySoundEffect("Sound/finish");
            }
        }
    }
}
