using Ponder.Puzzles.WeaveLine;

namespace Ponder.Workshop.Puzzles.WeaveLine;

/// <summary>What a hand does in a pattern level, for the automatic player and the tests.</summary>
public static class WeaveGestures
{
    extension(HeadlessGame game)
    {
        /// <summary>Picks a line up by its middle, and holds it over a point or a little off it.</summary>
        public void HoldMove(WeaveMove move, Vector2 off = default)
        {
            var board = game.Find<WeaveBoard>();
            game.PointerDown(board.ToStage(board.Pegs.At(move.Line).Middle));
            game.MoveTo(board.ToStage(board.Pegs.At(move.Point) + off));
        }

        public void Weave(WeaveMove move, Vector2 off = default)
        {
            game.HoldMove(move, off);
            game.PointerUp();
        }
    }
}
