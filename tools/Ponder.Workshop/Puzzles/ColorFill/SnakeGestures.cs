using Ponder.Puzzles.ColorFill;

namespace Ponder.Workshop.Puzzles.ColorFill;

/// <summary>What a hand does on a board of snakes, for the automatic player and the tests.</summary>
public static class SnakeGestures
{
    extension(HeadlessGame game)
    {
        /// <summary>Drags through cells, or taps a single one, once the board takes input.</summary>
        public void DrawSnake(params IEnumerable<int> cells)
        {
            var window = game.Find<SnakeWindow>();
            var board = window.Board;
            game.WaitUntil(() => !window.IsLocked);
            game.Drag(cells.Select(cell => board.ToStage(board.Layout.CenterOf(cell))));
        }

        /// <summary>Draws the solution in two rounds: a snake that a shut lock stops goes on once all keys are covered.</summary>
        public void DrawAllSnakes()
        {
            var model = game.Find<SnakeWindow>().Model;
            var colors = model.levelData.lstGuide.Select(step => step.guideColor).Union(model.lstColorPointTip.Keys).ToList();
            foreach (var color in colors.Concat(colors).Where(color => !model.IsColorComplete(color)))
            {
                var rest = model.lstColorPointTip[color].Skip(model.lstColorPoint[color].Count - 1);
                game.DrawSnake([.. rest.TakeWhile(cell => model.IsOpenLock || !model.levelData.lstLocks.Contains(cell))]);
            }
        }
    }
}
