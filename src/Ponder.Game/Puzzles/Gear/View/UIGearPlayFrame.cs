using Ponder.Puzzles.Gear;

namespace Ponder.UI.Gear;

/// <summary>The board, the tray and the gears. It puts each gear where the model has it, and knows no rule.</summary>
public sealed class UIGearPlayFrame : Component
{
    /// <summary>A held gear floats this far above the pointer, so that a finger does not hide it.</summary>
    private const float HoldHeight = 50;

    private const float Rim = 22, MaxZoom = 1.25f, CaptionHeight = 76;

    public Component imgBg = null!;

    /// <summary>The placed gears, in board coordinates.</summary>
    public Component frmPlaceFrame = null!;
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
        FitBoard();
        frmInventory.Fit(model.lstInventory, frmPlaceFrame.Scale);
        Refresh();
        model.lstPlacedGear.ForEach(gear => this[gear].Grow(GearDefine.APPEAR_TIME, Ease.Linear));
    }

    /// <summary>Hands every gear to the board, the tray or the hand.</summary>
    public void Refresh()
    {
        foreach (var view in _model.lstPlacedGear.Select(gear => this[gear]))
        {
            Adopt(frmPlaceFrame, view);
        }

        frmInventory.UpdateInventoryList(_model.lstInventory.ConvertAll(gear => this[gear]));
        frmInventory.SetOpen(_model.currPickUpGear is null);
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

    /// <summary>Centres the solved level on the card, as large as it can be.</summary>
    private void FitBoard()
    {
        var room = (imgBg.Bounds with { Height = imgBg.Height - imgBg.Lip }).Inflate(-Rim);
        room = _model.isGuideLevel ? room with { Y = room.Y + CaptionHeight, Height = room.Height - CaptionHeight } : room;
        var level = Rect.Enclosing(
        [
            .. from gear in _model.Gears
               from side in (int[])[-1, 1]
               select gear.initGearPos + new Vector2(side * GearDefine.RadiusOf(gear.initSize)),
        ]);
        var zoom = Math.Min(MaxZoom, Math.Min(room.Width / level.Width, room.Height / level.Height));
        frmPlaceFrame.Scale = frmPickUpGear.Scale = zoom;
        frmPlaceFrame.Position = frmPickUpGear.Position = room.Center - level.Center * zoom;
    }
}
