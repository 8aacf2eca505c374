using Ponder.UI.Block;

namespace Ponder.Workshop.Puzzles.Block;

/// <summary>What a hand does in a block level, for the automatic player and the tests.</summary>
public static class BlockGestures
{
    extension(HeadlessGame game)
    {
        /// <summary>Picks a piece up, wherever it is, and holds it over a place on the board or a little off it.</summary>
        public void HoldPiece(int index, Cell origin, Vector2 off = default)
        {
            var play = game.Find<UIBlockPlayFrame>();
            var piece = play.Pieces[index];
            game.PointerDown(piece.ToStage(piece.Cells[0].Centroid));
            game.MoveTo(play.ToStage(play.ReleasePoint(index, play.LandingOf(index, origin)) + off));
        }

        /// <summary>Drags a piece to a place on the board, and waits until the board has come to rest.</summary>
        public void DragPiece(int index, Cell origin, Vector2 off = default)
        {
            game.HoldPiece(index, origin, off);
            game.PointerUp();
            game.Advance(0.15);
        }
    }
}
