namespace Ponder.Puzzles.Gear;

/// <summary>One layer of a gear's picture, drawn around its centre as it was last shown; it keeps its pixels until then.</summary>
internal sealed class GearLayer<TLook>(Action<Painter, TLook> draw) : Widget
    where TLook : struct
{
    private TLook _look;

    public void Show(TLook look) => Change(ref _look, look);

    protected override void Draw(Painter painter)
    {
        painter.Translate(Size / 2);
        draw(painter, _look);
    }
}
