namespace Ponder.Engine.UI;

/// <summary>A panel that brightens under the pointer, sinks onto its lip when pressed and sounds when clicked.</summary>
public class Button : Panel
{
    private const float FlatSink = 2;

    /// <summary>Raised when a click has flipped a toggle.</summary>
    public event Action? Toggled;

    public bool IsToggle { get; set; }

    /// <summary>Also turns the button's controller "selected" to its second page, when it has one.</summary>
    public bool Selected
    {
        get;
        set
        {
            field = value;
            Find<Controller>("selected")?.Index = value ? 1 : 0;
        }
    }

    /// <summary>Makes no click sound: for a button whose action has a sound of its own.</summary>
    public bool Silent { get; set; }

    public bool IsPressed { get; private set => Change(ref field, value); }

    protected internal override Vector2 ContentShift => IsPressed ? new Vector2(0, Lip > 0 ? Lip : FlatSink) : default;

    protected override bool CatchesPointer => true;

    /// <summary>The fill as it shows now. A card cannot get brighter, so it takes a breath of the accent.</summary>
    protected Color LitFill => !IsHovered || Fill.IsClear ? Fill
        : Fill == Palette.Card ? Color.Lerp(Fill, Palette.Accent, 0.06f)
        : Fill.Lighten(0.1f);

    protected override void DrawBackground(Painter painter)
    {
        var sink = Math.Min(ContentShift.Y, Lip);
        DrawBox(painter, new Rect(0, sink, Width, Height - sink), LitFill, Lip - sink);
        DrawCaption(painter);
    }

    protected override void OnHover(bool hovered) => Invalidate();

    protected override void OnPointer(PointerPhase phase, PointerEvent e)
    {
        if (phase != PointerPhase.Wheel && e.Button == this)
        {
            IsPressed = phase != PointerPhase.Up && Contains(e.In(this));
        }
    }

    protected override void OnClick(PointerEvent e)
    {
        if (e.Button == this && !Silent)
        {
            Stage?.PlayButtonSound();
        }

        if (IsToggle)
        {
            Selected = !Selected;
            Toggled?.Invoke();
        }
    }
}
