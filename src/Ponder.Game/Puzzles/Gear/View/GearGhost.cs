namespace Ponder.Puzzles.Gear;

/// <summary>The pale shape of a gear: where one would snap to, or where a guide wants one.</summary>
public sealed class GearGhost : Widget
{
    private GearGearModel? _gear;

    public GearGhost() => Visible = false;

    /// <summary>Shows the shape of a gear at a point, or hides it when there is none.</summary>
    public void Show(GearGearModel? gear, Vector2? center)
    {
        Visible = gear is not null && center is not null;
        Change(ref _gear, gear);
        Position = center ?? default;
    }

    protected override void Draw(Painter painter) =>
        GearArt.inst.DrawTeeth(painter, _gear!.size, rotation: 0, GearArt.ColorOf(_gear).WithAlpha(0.28f));
}
