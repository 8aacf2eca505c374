/*
 * Places children in two ways: a stack lines up the shown ones in a row or column, and relations
 * let a child follow its parent's change of size. A resize applies the relations first and then
 * arranges, so in a stack the stacked position wins.
 */
namespace Ponder.Engine.UI;

public partial class Component
{
    public Stacking Stacking { get; set => Rearrange(ref field, value); }

    /// <summary>The space between stacked children.</summary>
    public Vector2 Gap { get; set => Rearrange(ref field, value); }

    /// <summary>Where the stack of children sits along its direction; across it, each child is centred.</summary>
    public Align StackAlign { get; set => Rearrange(ref field, value); } = Align.Center;

    /// <summary>Places the shown children again.</summary>
    protected internal virtual void Arrange()
    {
        if (Stacking == Stacking.None)
        {
            return;
        }

        var along = Stacking == Stacking.Row ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var face = Size - new Vector2(0, Lip);
        var shown = _children.FindAll(child => child.IsShown);
        // Starting from minus one gap cancels the gap after the last child: widths 30 and 30 with
        // gap 10 take 70. In a row 100 wide, centring then starts at 15.
        var taken = shown.Aggregate(-Gap, (sum, child) => sum + child.Size + Gap);
        var next = (face - taken) * along * Share(StackAlign);
        foreach (var child in shown)
        {
            child.Position = next + ((face - child.Size) * across / 2);
            next += (child.Size + Gap) * along;
        }
    }

    protected override void OnResized(Vector2 change)
    {
        foreach (var child in _children)
        {
            // The whole relation beats the half one. When the parent grows 20 wider, a child tied
            // to Right moves 20, one tied to Center 10.
            float Follow(Relation whole, Relation half = Relation.None) =>
                (child.Relation & whole) != 0 ? 1 : (child.Relation & half) != 0 ? 0.5f : 0;

            child.Position += change * new Vector2(Follow(Relation.Right, Relation.Center), Follow(Relation.Bottom, Relation.Middle));
            child.Size += change * new Vector2(Follow(Relation.Width), Follow(Relation.Height));
        }

        Arrange();
    }

    private protected static float Share(Align align) => align switch
    {
        Align.Start => 0,
        Align.Center => 0.5f,
        _ => 1,
    };

    private protected void Rearrange<T>(ref T storage, T value)
    {
        if (Change(ref storage, value))
        {
            Arrange();
        }
    }
}
