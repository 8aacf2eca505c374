using Ponder.Puzzles.Gear;
using Ponder.UI.Gear;

namespace Ponder.Workshop.Puzzles.Gear;

/// <summary>What a hand does in a gear level, for the automatic player and the tests.</summary>
public static class GearGestures
{
    private const double Settling = 0.3;

    /// <summary>The longest stroke along the tray, so that the finger stays on the screen.</summary>
    private const float Stroke = 300;

    extension(HeadlessGame game)
    {
        public void TapGear(GearGearModel gear)
        {
            var play = game.Find<UIGearPlayFrame>();
            game.FoldTrayOff(play[gear].StageCenter);
            game.Tap(play[gear].StageCenter);
            game.Advance(Settling);
        }

        /// <summary>Picks a gear up, wherever it is, and holds it over a board position.</summary>
        public void HoldGear(GearGearModel gear, Vector2 position)
        {
            var play = game.Find<UIGearPlayFrame>();
            if (GearGameModel.inst.lstInventory.Contains(gear))
            {
                game.ScrollTrayTo(gear);
            }
            else
            {
                game.FoldTrayOff(play[gear].StageCenter);
            }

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

        /// <summary>Unfolds the tray, and slides it along until a gear in it is in sight.</summary>
        private void ScrollTrayTo(GearGearModel gear)
        {
            var play = game.Find<UIGearPlayFrame>();
            var tray = play.frmInventory;
            if (!tray.IsOpen)
            {
                game.ToggleTray();
            }

            var middle = tray.StageCenter;
            for (var off = play[gear].StageCenter.X - middle.X; Math.Abs(off) > tray.Width / 2 - gear.Radius; off = play[gear].StageCenter.X - middle.X)
            {
                var scroll = tray.Scroll;
                game.Drag(middle, middle - new Vector2(Math.Clamp(off, -Stroke, Stroke), 0));
                if (tray.Scroll == scroll)
                {
                    break;
                }
            }
        }

        /// <summary>Folds the tray when it lies over a point of the board.</summary>
        private void FoldTrayOff(Vector2 point)
        {
            var tray = game.Find<UIGearPlayFrame>().frmInventory;
            if (tray.Visible && tray.IsOpen && tray.LocalBounds.Contains(tray.FromStage(point)))
            {
                game.ToggleTray();
            }
        }

        /// <summary>Taps the board where there is no gear to touch, above the tray.</summary>
        private void ToggleTray()
        {
            var play = game.Find<UIGearPlayFrame>();
            var model = GearGameModel.inst;
            var top = play.frmInventory.ToStage(Vector2.Zero).Y;
            var spot = (from y in Enumerable.Range(0, 20)
                        from x in Enumerable.Range(0, 16)
                        select play.imgBg.ToStage(new Vector2(20 + (x * 36), 20 + (y * 36))))
                .First(point => point.Y < top && !model.lstPlacedGear.Any(placed => play.IsOn(placed, point)));
            game.Tap(spot);
            game.Advance(Settling);
        }
    }
}
