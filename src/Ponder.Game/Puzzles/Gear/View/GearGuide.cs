/*
 * Shows the move for NextGear with a looping finger and two ghosts. RefreshGuide has to run again
 * after a change to the model, since it rebuilds the text, target and finger loop from the current
 * state, while FollowFinger runs on the carried ghost's ticks and keeps it with the finger.
 */
using Ponder.UI.Common;
using Ponder.UI.Gear;
using static Ponder.Puzzles.Gear.GearDefine;

namespace Ponder.Puzzles.Gear;

/// <summary>Shows the next move of a guided level: the way of a gear from the tray, or the taps on a flexible one.</summary>
internal sealed class GearGuide
{
    private readonly GearGameModel _model;
    private readonly UIGearPlayFrame _play;
    private readonly UIPuzzleGuide _guide;
    private readonly GearGhost _target, _carried;

    public GearGuide(GearGameModel model, UIGearPlayFrame play, UIPuzzleGuide guide)
    {
        (_model, _play, _guide) = (model, play, guide);
        _target = play.frmPlaceFrame.Insert(0, new GearGhost());
        _carried = play.frmPickUpGear.Add(new GearGhost());
        _carried.Ticked += FollowFinger;
    }

    public void RefreshGuide()
    {
        _guide.Hide();
        _target.Show(null, null);
        switch (_model.NextGear)
        {
            case { type: GearGearType.FLEXIBLE } gear:
                // Names the units still to add: initSize 3 at size 1 asks for 2.
                _guide.Say(string.Format(GameText.GEAR_1, gear.initSize - gear.size));
                _guide.Loop(_play[gear], FingerStep.At((_play[gear].Size / 2) + GUIDE_HAND_OFFSET), FingerStep.Press,
                    FingerStep.Wait(GUIDE_FLEXIBLE_WAIT));
                break;
            case { } gear:
                _target.Show(gear, gear.initGearPos);
                // Once the gear is in the hand the finger stays hidden, and only the target
                // remains.
                if (_model.currPickUpGear is null)
                {
                    var (start, end) = (_play[gear].StageCenter, _play.frmPlaceFrame.ToStage(gear.initGearPos));
                    var seconds = Vector2.Distance(start, end) / GUIDE_SPEED;
                    _guide.Loop(Stage.Root, FingerStep.At(start + GUIDE_HAND_OFFSET), FingerStep.Press, FingerStep.Wait(GUIDE_WAIT),
                        FingerStep.Move(seconds, end + GUIDE_HAND_OFFSET), FingerStep.Wait(GUIDE_WAIT));
                }

                break;
        }
    }

    private void FollowFinger()
    {
        var gear = _guide.frmFinger.Visible && _model.NextGear is { type: GearGearType.SOLUTION } next ? next : null;
        // Takes off the offset that the finger steps added, which leaves the gear's centre. The
        // ghost appears once that centre is less than a third of the way down the tray, or above
        // it: y below 50 for a height of 150.
        var carried = _guide.ToStage(_guide.frmFinger.Position) - GUIDE_HAND_OFFSET;
        var hasLeftTray = _play.frmInventory.FromStage(carried).Y < _play.frmInventory.Height / 3;
        _carried.Show(gear, gear is not null && hasLeftTray ? _play.frmPickUpGear.FromStage(carried) : null);
    }
}
