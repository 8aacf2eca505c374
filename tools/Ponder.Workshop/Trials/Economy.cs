namespace Ponder.Workshop;

/// <summary>
/// A player who solves every stage in order and takes a tip on each tenth, living on level-ups alone: no video, mission or
/// login reward. They buy a mode when they come to it and can pay, and otherwise turn to the next puzzle that has a free stage.
/// </summary>
public sealed class Economy
{
    private const int StagesPerTip = 10;

    public int Solved { get; private set; }

    public int Unsolved { get; private set; }

    /// <summary>Tips that the player wanted and could not pay for.</summary>
    public int TipsMissed { get; private set; }

    /// <summary>Times that the next mode in order cost more than the player had.</summary>
    public int Detours { get; private set; }

    /// <summary>The count of solved stages at which the last puzzle type opened; 0 if it never did.</summary>
    public int AllOpenAt { get; private set; }

    public int Coins { get; private set; }

    private static LobbyModel Lobby => LobbyModel.inst;

    private static CharModel Player => CharModel.inst;

    public static Economy Simulate()
    {
        using var game = HeadlessGame.Start();
        var economy = new Economy();
        while (economy.Next() is { } stage)
        {
            economy.Solve(stage);
        }

        economy.Unsolved = Lobby.lstGames.Sum(name => Lobby.GetGameBrief(name).totalNum) - economy.Solved;
        economy.Coins = Player.gold;
        return economy;
    }

    private StageId? Next()
    {
        foreach (var game in Lobby.lstGames.Where(game => Lobby.GetUnlockState(game) == UnlockState.UNLOCK))
        {
            if (Array.Find(Lobby.GetGameBrief(game).arrInfos, info => !Lobby.IsModePassed(game, info.mode)) is not { } mode)
            {
                continue;
            }

            var stage = new StageId(game, mode.mode, Lobby.GetPassStageNum(game, mode.mode) + 1);
            if (stage.Num <= Lobby.GetUnlockCount(game, mode.mode) || Buy(game, mode))
            {
                return stage;
            }
        }

        return null;
    }

    private bool Buy(GameName game, LevelInfo mode)
    {
        if (Player.gold < mode.unlockCoin)
        {
            Detours++;
            return false;
        }

        Player.UseGold(mode.unlockCoin);
        Lobby.SaveUnlockCount(game, mode.mode, mode.stageNum);
        return true;
    }

    private void Solve(StageId stage)
    {
        if (++Solved % StagesPerTip == 0)
        {
            TakeTip();
        }

        GamePlayMonitor.CompleteGame(0, stage);
        LevelCompletion.DropPendingWindows();
        if (AllOpenAt == 0 && Lobby.lstGames.TrueForAll(game => Lobby.GetUnlockState(game) == UnlockState.UNLOCK))
        {
            AllOpenAt = Solved;
        }
    }

    private void TakeTip()
    {
        if (Player.FreeTipCnt < DiffConfig.freeTipCount)
        {
            Player.CostFreeTipOnce();
        }
        else if (Player.gold >= GlobalData.GAME_TIPS_COST)
        {
            Player.UseGold(GlobalData.GAME_TIPS_COST);
        }
        else
        {
            TipsMissed++;
        }
    }
}
