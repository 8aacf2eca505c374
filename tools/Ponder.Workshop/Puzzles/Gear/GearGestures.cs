using Ponder.Puzzles.Gear;
using Ponder.UI.Gear;

namespace Ponder.Workshop.Puzzles.Gear;

/// <summary>What a hand does in a gear level, for the automatic player and the tests.</summary>
public static class GearGestures
{
    private const double Settling = 0.3;

    extension(HeadlessGame game)
    {
        public void TapGear(GearGearModel gear)
        {
            game.Tap(game.Find<UIGearPlayFrame>()[gear].StageCenter);
            game.Advance(Settling);
        }

        /// <summary>Picks a gear up, wherever it is, and holds it over a board position.</summary>
        public void HoldGear(GearGearModel gear, Vector2 position)
        {
            var play = game.Find<UIGearPlayFrame>();
            var grip = play[gear].StageCenter;
            game.PointerDown(grip);
            game.MoveTo(grip - new Vector2(0, 40));
            game.MoveTo(play.ReleasePoint(gear, position));
        }

        public void DragGear(GearGearModel gear, Vector2 position)
        {
            game.HoldGear(gear, position);
            game.PointerUp();
            game.Advance(Settling);
        }
    }
}
