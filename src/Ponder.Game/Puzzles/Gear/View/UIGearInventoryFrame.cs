using Ponder.Puzzles.Gear;

namespace Ponder.UI.Gear;

/// <summary>The tray of gears to place, shown small. It scrolls when even that is not enough, and can be folded away.</summary>
public sealed class UIGearInventoryFrame : Component
{
    private const float Spacing = 20, Margin = 12, SmallestScale = 0.42f, WheelStep = 60, SlideSeconds = 0.2f;

    public Component lstInventory = null!;

    /// <summary>Shows while the tray is folded away. A tap anywhere but on a gear brings it back.</summary>
    public IconView btnStateChange = null!;

    private float _scrollRange;

    /// <summary>The size of a gear here against its size in the rules.</summary>
    public float GearScale { get; private set; } = 1;

    public bool IsOpen { get; private set; } = true;

    public float Scroll
    {
        get => -lstInventory.X;
        set => lstInventory.X = -Math.Clamp(value, 0, _scrollRange);
    }

    /// <summary>Chooses one scale for a level's gears, so that they keep their proportions.</summary>
    public void Fit(IReadOnlyList<GearGearModel> gears, float largest)
    {
        var across = (Width - 2 * Margin) / gears.Sum(gear => 2 * gear.Radius + Spacing);
        var upright = (Height - 2 * Margin) / gears.Select(gear => 2 * gear.Radius).DefaultIfEmpty().Max();
        GearScale = Math.Min(Math.Min(largest, upright), Math.Max(across, SmallestScale));
    }

    /// <summary>Lines the gears up, centred when they fit.</summary>
    public void UpdateInventoryList(IReadOnlyList<GearView> views)
    {
        var length = views.Sum(view => view.Width + Spacing) * GearScale;
        var x = Math.Max(Margin, (Width - length) / 2);
        foreach (var view in views)
        {
            var room = (view.Width + Spacing) * GearScale;
            view.KillTweens();
            lstInventory.Add(view);
            (view.Scale, view.Center) = (GearScale, new Vector2(x + room / 2, Height / 2 - 1));
            x += room;
        }

        _scrollRange = Math.Max(0, length + 2 * Margin - Width);
        Scroll = Scroll;
    }

    public void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        lstInventory.KillTweens();
        btnStateChange.KillTweens();
        lstInventory.TweenOffset(new Vector2(0, isOpen ? 0 : Height), SlideSeconds);
        btnStateChange.TweenFade(isOpen || lstInventory.Children.Count == 0 ? 0 : 1, SlideSeconds);
    }

    protected override void ConstructFromXML() => Wheel += e => Scroll -= e.WheelTurn * WheelStep;
}
