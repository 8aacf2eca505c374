using Ponder.UI.Common;
using Ponder.UI.Gear;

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
                _guide.Say(string.Format(GameText.GEAR_1, gear.initSize - gear.size));
                _guide.PointAt(_play[gear]);
                break;
            case { } gear:
                _guide.Say(Packages.Translate("Drag the gear into the gap"));
                _target.Show(gear, gear.initGearPos);
                if (_model.currPickUpGear is null)
                {
                    var start = _play.frmInventory.ToStage(_play[gear].Center);
                    _guide.ShowDrag(Stage.Root, start, _play.ReleasePoint(gear, gear.initGearPos));
                }

                break;
        }
    }

    private void FollowFinger()
    {
        var gear = _guide.frmFinger.Visible && _model.NextGear is { type: GearGearType.SOLUTION } next ? next : null;
        var finger = _guide.ToStage(_guide.frmFinger.Position);
        var hasLeftTray = _play.frmInventory.FromStage(finger).Y < _play.frmInventory.Height / 3;
        _carried.Show(gear, gear is not null && hasLeftTray ? _play.GetPickUpGearPos(gear, finger) : null);
    }
}
