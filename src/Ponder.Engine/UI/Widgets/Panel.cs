namespace Ponder.Engine.UI;

/// <summary>
/// A component with a title and an icon. It hands them to its children "title" and "icon", or else draws them itself,
/// centred.
/// </summary>
public class Panel : Component
{
    private const float IconGap = 12, SideMargin = 18;

    public string Title
    {
        get => Find<Label>("title")?.Text ?? field;
        set
        {
            Change(ref field, value);
            Find<Label>("title")?.Text = value;
        }
    } = "";

    /// <summary>The name of an icon, or empty.</summary>
    public string Icon
    {
        get => Find<IconView>("icon")?.Icon ?? field;
        set
        {
            Change(ref field, value);
            Find<IconView>("icon")?.Icon = value;
        }
    } = "";

    /// <summary>The colour of a title and an icon that the panel draws itself.</summary>
    public Color Color { get; set => Change(ref field, value); } = Palette.Ink;

    public float FontSize { get; set => Change(ref field, value); } = 32;

    public float IconSize { get; set => Change(ref field, value); } = 44;

    public override TextLayout? ShownText => Title.Length == 0 || Find<Label>("title") is not null
        ? null
        : TextLayout.Fit(Title, new TextStyle(FontSize, FontWeight.ExtraBold, Align.Center), TitleRoom, Height - Lip, Label.SmallestSize);

    private bool DrawsIcon => Icon.Length > 0 && Find<IconView>("icon") is null;

    private float TitleRoom => Width - (2 * Math.Min(SideMargin, Width / 12)) - (DrawsIcon ? IconSize + IconGap : 0);

    protected override void DrawBackground(Painter painter)
    {
        base.DrawBackground(painter);
        DrawCaption(painter);
    }

    private protected void DrawCaption(Painter painter)
    {
        var title = ShownText;
        var iconRoom = !DrawsIcon ? 0 : title is null ? IconSize : IconSize + IconGap;
        var left = (Width - iconRoom - (title?.Width ?? 0)) / 2;
        var face = new Rect(left, ContentShift.Y, iconRoom, Height - Lip);
        if (DrawsIcon)
        {
            painter.Icon(Icon, new Vector2(left + (IconSize / 2), face.Center.Y), IconSize, Color);
        }

        if (title is not null)
        {
            painter.Text(title, face with { X = face.Right, Width = title.Width }, Color);
        }
    }
}
