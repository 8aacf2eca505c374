namespace Ponder.Workshop;

public sealed partial class HeadlessGame
{
    public void Enter(GameName game, GameMode mode = GameMode.EASY, int stage = 1) => Enter(new StageId(game, mode, stage));

    /// <summary>Opens a stage, locked or not, sends away the offers that may come with it, and lets it settle.</summary>
    public void Enter(StageId stage)
    {
        _scope.Enter();
        Shortcuts.Join(stage);
        foreach (var offer in (WindowId[])[WindowId.SCORE, WindowId.RATE_US, WindowId.LB_SEVENT_REWARD])
        {
            WindowManager.GetWindows(offer).ForEach(uuid => WindowManager.Close(uuid));
        }

        Advance(1);
    }

    /// <summary>Stores a mode's first stages as passed, without playing them and without their rewards.</summary>
    public void Pass(GameName game, GameMode mode, int stages)
    {
        for (var stage = 1; stage <= stages; stage++)
        {
            StageModel.inst.UpdateRecord(game, (int)mode + 1, stage, 0);
        }

        LobbyModel.inst.SavePassStageNum(game, mode, stages);
    }

    /// <summary>Lets the automatic player win the open stage, and waits for the end-of-level window.</summary>
    public void Win()
    {
        _scope.Enter();
        var stage = GameSltInfo.Stage;
        var tips = GamePlayMonitor.TipCount;
        PuzzleKit.For(stage.Game).Play(this, stage);
        if (GamePlayMonitor.TipCount > tips)
        {
            throw new PlayException("The automatic player took a tip.");
        }

        WaitUntil(() => StageModel.inst.HasPassed(stage.Game, stage.Mode, stage.Num), what: "the stage to be won");
        WaitUntil(() => WindowManager.IsOpened(WindowId.FINISH), what: "the end-of-level window");
    }

    /// <summary>Lets the automatic player make its first few taps or drags, and leaves the stage half played.</summary>
    public void PlayPart(int gestures) => PlayWhile(() => --gestures >= 0);

    /// <summary>Lets the automatic player go on for as long as it may begin another tap or drag.</summary>
    public void PlayWhile(Func<bool> mayBegin)
    {
        _scope.Enter();
        Pointing += Ask;
        try
        {
            PuzzleKit.For(GameSltInfo.name).Play(this, GameSltInfo.Stage);
        }
        catch (OperationCanceledException)
        {
            // This is how the player is stopped without having to know about it.
        }
        finally
        {
            Pointing -= Ask;
        }

        void Ask(PointerSample sample)
        {
            if (sample.Phase == PointerPhase.Down && !mayBegin())
            {
                throw new OperationCanceledException();
            }
        }
    }
}
