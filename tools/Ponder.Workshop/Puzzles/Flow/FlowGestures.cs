using Ponder.Puzzles.Flow;

namespace Ponder.Workshop.Puzzles.Flow;

/// <summary>What a hand does in a connect level, for the automatic player and the tests.</summary>
public static class FlowGestures
{
    extension(HeadlessGame game)
    {
        /// <summary>Presses on the first cell and moves through the others.</summary>
        public void HoldLine(params IReadOnlyList<int> cells)
        {
            var board = game.Find<FlowBoard>();
            var points = cells.Select(cell => board.ToStage(board.Layout.CenterOf(cell))).ToList();
            game.PointerDown(points[0]);
            points[1..].ForEach(point => game.MoveTo(point));
        }

        public void DrawLine(params IReadOnlyList<int> cells)
        {
            game.HoldLine(cells);
            game.PointerUp();
        }
    }
}
