using Ponder.Puzzles.Gear;

namespace Ponder.UI.Gear;

/// <summary>The board, the tray and the gears. It puts each gear where the model has it, and knows no rule.</summary>
public sealed class UIGearPlayFrame : Component
{
    /// <summary>A held gear floats this far above the pointer, so that a finger does not hide it.</summary>
    private const float HoldHeight = 50;

    /// <summary>The card, which is the board's range.</summary>
    public Component imgBg = null!;

    /// <summary>The placed gears, in board coordinates.</summary>
    public Component frmPlaceFrame = null!;

    /// <summary>Holds the tray within the board, so that it folds down out of sight.</summary>
    public Component mask = null!;
    public UIGearInventoryFrame frmInventory = null!;

    /// <summary>Like <see cref="frmPlaceFrame"/>, but above the tray: the held gear.</summary>
    public Component frmPickUpGear = null!;

    private GearGameModel _model = null!;
    private GearView[] _views = [];
    private readonly GearSpinPictures _pictures = new();
    private GearGhost _snapGhost = null!;

    public GearView this[GearGearModel gear] => _views[gear.id];

    public void Init(GearGameModel model)
    {
        _model = model;
        _pictures.Clear();
        _views = [.. model.Gears.Select(gear => new GearView(model, gear, _pictures))];
        _snapGhost = frmPlaceFrame.Add(new GearGhost());
        var board = GearDefine.GAME_RANGE.Offset(frmPlaceFrame.X, frmPlaceFrame.Y);
        imgBg.Bounds = board with { Height = board.Height + imgBg.Lip };
        mask.Bounds = board;
        frmInventory.Fit(board.Size, model.lstInventory);
        Refresh();
        model.lstPlacedGear.ForEach(gear => this[gear].Grow(GearDefine.APPEAR_TIME, Ease.Linear));
    }

    /// <summary>Hands every gear to the board, the tray or the hand; a gear taken up folds the tray away.</summary>
    public void Refresh()
    {
        foreach (var view in _model.lstPlacedGear.Select(gear => this[gear]))
        {
            Adopt(frmPlaceFrame, view);
        }

        frmInventory.UpdateInventoryList(_model.lstInventory.ConvertAll(gear => this[gear]));
        if (_model.currPickUpGear is not null)
        {
            frmInventory.SetOpen(false);
        }

        RefreshHand();
    }

    public void RefreshHand()
    {
        _snapGhost.Show(_model.currPickUpGear, _model.helpPlacePos);
        if (_model.currPickUpGear is { } held)
        {
            Adopt(frmPickUpGear, this[held]);
        }
    }

    /// <summary>Whether a point of the stage lies on a gear, wherever that is.</summary>
    public bool IsOn(GearGearModel gear, Vector2 point) =>
        Vector2.Distance(this[gear].FromStage(point), this[gear].Size / 2) <= gear.Radius;

    /// <summary>Whether a point of the board lies on the card.</summary>
    public bool IsInSight(Vector2 position) => imgBg.LocalBounds.Contains(frmPlaceFrame.ToLocalOf(imgBg, position));

    /// <summary>The board position of a gear that is held by a pointer at a point of the stage.</summary>
    public Vector2 GetPickUpGearPos(GearGearModel gear, Vector2 point) => frmPlaceFrame.FromStage(point) - Grip(gear);

    /// <summary>Where on the stage the pointer is when it holds a gear over a board position.</summary>
    public Vector2 ReleasePoint(GearGearModel gear, Vector2 position) => frmPlaceFrame.ToStage(position + Grip(gear));

    /// <summary>The pictures of turning wheels, which last as long as the level.</summary>
    public GearSpinPictures Pictures => _pictures;

    public override void Dispose()
    {
        base.Dispose();
        _pictures.Dispose();
    }

    private static Vector2 Grip(GearGearModel gear) => new(0, gear.Radius + HoldHeight);

    private static void Adopt(Component layer, GearView view)
    {
        if (view.Parent != layer)
        {
            view.KillTweens();
            layer.Add(view).Scale = 1;
        }

        view.Follow();
    }
}
