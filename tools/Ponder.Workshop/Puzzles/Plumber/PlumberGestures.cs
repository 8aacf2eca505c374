using Ponder.UI.Plumber;

namespace Ponder.Workshop.Puzzles.Plumber;

/// <summary>What a hand does on a pipe board, for the automatic player and the tests.</summary>
public static class PlumberGestures
{
    /// <summary>Taps a cell and waits until it is at rest.</summary>
    public static void TapPipe(this HeadlessGame game, int index)
    {
        var play = game.Find<UIPlumberPlayFrame>();
        game.Tap(play.Nodes[index].StageCenter);
        game.WaitUntil(() => !play.Nodes[index].IsTurning);
    }
}
