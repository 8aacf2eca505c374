using Ponder.Puzzles.Escape;

namespace Ponder.Workshop.Puzzles.Escape;

/// <summary>What a hand does in an escape level, for the automatic player and the tests.</summary>
public static class EscapeGestures
{
    extension(HeadlessGame game)
    {
        /// <summary>Drags a bar by its middle over a number of cells, which need not be whole.</summary>
        public void DragBar(int id, EscapeDirection direction, float cells)
        {
            var bar = game.Find<EscapeWindow>().Frame.frmPlay.Bars[id];
            game.Drag(bar.StageCenter, bar.ToStage(bar.Size / 2 + direction.Step().ToVector() * cells * EscapeDef.BLOCK_EDGE));
        }

        /// <summary>Waits for the solver's threads, which the game's manual clock does not move, and then for its report.</summary>
        public void AwaitSolver()
        {
            game.Find<EscapeWindow>().Solver?.Work.Wait();
            game.Step();
        }
    }
}
