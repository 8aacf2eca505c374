namespace Ponder.Workshop;

public sealed partial class HeadlessGame
{
    public void Enter(GameName game, GameMode mode = GameMode.EASY, int stage = 1) => Enter(new StageId(game, mode, stage));

    /// <summary>Opens a stage, locked or not, and waits until it takes input.</summary>
    public void Enter(StageId stage)
    {
        _scope.Enter();
        Shortcuts.Join(stage);
        Advance(1);
    }

    /// <summary>Lets the automatic player win the open stage, and waits for the end-of-level window.</summary>
    public void Win()
    {
        _scope.Enter();
        var stage = GameSltInfo.Stage;
        PuzzleKit.For(stage.Game).Play(this, stage);
        // WIRE: wait for the finish window and check the stage record
    }

    /// <summary>Lets the automatic player make its first few taps or drags, and leaves the stage half played.</summary>
    public void PlayPart(int gestures)
    {
        _scope.Enter();
        Pointing += Count;
        try
        {
            PuzzleKit.For(GameSltInfo.name).Play(this, GameSltInfo.Stage);
        }
        catch (OperationCanceledException) when (gestures < 0)
        {
            // This is how the player is stopped without having to know about it.
        }
        finally
        {
            Pointing -= Count;
        }

        void Count(PointerSample sample)
        {
            if (sample.Phase == PointerPhase.Down && --gestures < 0)
            {
                throw new OperationCanceledException();
            }
        }
    }
}
