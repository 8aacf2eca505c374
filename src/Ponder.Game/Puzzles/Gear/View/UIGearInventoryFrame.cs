using Ponder.Puzzles.Gear;
using static Ponder.Puzzles.Gear.GearDefine;

namespace Ponder.UI.Gear;

/// <summary>The tray of gears to place, over the foot of the board. It scrolls when they are too many, and folds away.</summary>
public sealed class UIGearInventoryFrame : Component
{
    private const float WheelStep = 60, SlideSeconds = 0.2f;

    /// <summary>How much of a folded tray that holds gears still shows, with the sign that unfolds it.</summary>
    private const float Tab = 56;

    public Component lstInventory = null!;

    /// <summary>Shows while the tray is folded away. A tap anywhere but on a gear brings it back.</summary>
    public IconView btnStateChange = null!;

    private float _scrollRange;

    public bool IsOpen { get; private set; } = true;

    public float Scroll
    {
        get => -lstInventory.X;
        set => lstInventory.X = -Math.Clamp(value, 0, _scrollRange);
    }

    /// <summary>Lays the tray along the foot of the board, as high as the largest of a level's gears needs.</summary>
    public void Fit(Vector2 board, IReadOnlyList<GearGearModel> gears)
    {
        Visible = gears.Count > 0;
        var height = (2 * INVENTORY_EDGE) + gears.Select(gear => 2 * gear.Radius).DefaultIfEmpty().Max();
        Bounds = new Rect(0, board.Y - height, board.X, height);
        lstInventory.Size = Size;
        btnStateChange.X = (Width - btnStateChange.Width) / 2;
    }

    /// <summary>Lines the gears up, centred when they fit.</summary>
    public void UpdateInventoryList(IReadOnlyList<GearView> views)
    {
        var length = views.Sum(view => view.Width + INVENTORY_GAP) - INVENTORY_GAP + (2 * INVENTORY_EDGE);
        var x = INVENTORY_EDGE + Math.Max(0, (Width - length) / 2);
        foreach (var view in views)
        {
            view.KillTweens();
            lstInventory.Add(view);
            (view.Scale, view.Center) = (1, new Vector2(x + (view.Width / 2), Height / 2));
            x += view.Width + INVENTORY_GAP;
        }

        _scrollRange = Math.Max(0, length - Width);
        Scroll = Scroll;
    }

    /// <summary>Unfolds the tray over the board, or folds it down into the board's foot, out of the way.</summary>
    public void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        var hasGears = lstInventory.Children.Count > 0;
        this.KillTweens();
        lstInventory.KillTweens();
        btnStateChange.KillTweens();
        this.TweenOffset(new Vector2(0, isOpen ? 0 : Height - (hasGears ? Tab : 0)), SlideSeconds);
        lstInventory.TweenOffset(new Vector2(0, isOpen ? 0 : Height), SlideSeconds);
        btnStateChange.TweenFade(isOpen || !hasGears ? 0 : 1, SlideSeconds);
    }

    protected override void ConstructFromXML() => Wheel += e => Scroll -= e.WheelTurn * WheelStep;
}
