using Ponder.Puzzles.Tangram;
using Ponder.UI.Tangram;

namespace Ponder.Workshop.Puzzles.Tangram;

/// <summary>What a hand does in a tangram level, for the automatic player and the tests.</summary>
public static class TangramGestures
{
    extension(HeadlessGame game)
    {
        /// <summary>Picks a piece up, wherever it is, and holds it over a position on the board: by default, its own.</summary>
        public void HoldShape(int index, Vector2? position = null)
        {
            var play = game.Find<UITangramPlayFrame>();
            var piece = play.Pieces[index];
            var landing = play.LandingOf(position ?? TangramModel.inst.levelData.lstStandardPos[index]);
            game.PointerDown(piece.Place == PiecePlace.Tray ? piece.StageCenter : piece.ToStage(piece.Cells[0].Centroid));
            game.MoveTo(play.ToStage(play.ReleasePoint(index, landing)));
        }

        /// <summary>Drags a piece there, and waits until the board has come to rest.</summary>
        public void DragShape(int index, Vector2? position = null)
        {
            game.HoldShape(index, position);
            game.PointerUp();
            game.Advance(0.15);
        }
    }
}
