/*
 * Draws the player's brain values as a filled figure on a web of axes. Refresh computes the figure
 * from the model and invalidates the drawing, whose Paint callback then draws the web, the figure
 * and the marks. Labels, corners and marks all take their axis number from RadarFigure.Axes, so
 * they stay matched only while they share that order.
 */
namespace Ponder.UI.Brain;

/// <summary>The five attributes on five axes.</summary>
public sealed class UIBrainRadarChart : Component
{
    private const int Rings = 4;
    private const float Margin = 3, SpikeWidth = 10;

    public static readonly Color SELF_RADAR_CHART_COLOR = Color.Rgb(0xC597E7);

    public Drawing frmSelfRadarChart = null!;

    public RadarFigure Figure { get; private set; } = new([], []);

    private static IReadOnlyList<BrainType> Axes => RadarFigure.Axes;

    protected override void ConstructFromXML()
    {
        foreach (var (axis, type) in Axes.Index())
        {
            Get<Label>($"txtAxis{axis}").Text = BrainModel.GetBrainTypeDesc(type);
        }

        frmSelfRadarChart.Paint = PaintChart;
        this.Listen(BrainModel.inst, BrainEvent.BRAIN_VALUE_UPDATE, Refresh);
        Refresh();
    }

    private static Vector2[] Pentagon(float radius) => [.. Axes.Select((_, axis) => RadarFigure.PointOn(axis, radius))];

    private void Refresh()
    {
        // The values must come in the order of Axes. One at the limit lands on the rim, at radius
        // 175; half the limit lands at 87.5.
        Figure = RadarFigure.Of(Axes.Select(BrainModel.inst.GetBrainValue), BrainModel.inst.currBrainValueUpperLimit);
        frmSelfRadarChart.Invalidate();
    }

    private void PaintChart(Painter painter, Rect area)
    {
        using var saved = painter.Save();
        // PointOn gives points around the origin, so the origin moves to the middle of the area.
        // The saved state is disposed when the method ends.
        painter.Translate(area.Center);
        var rim = Pentagon(RadarFigure.Radius);
        painter.Polygon(rim, Palette.Background);
        PaintFigure(painter);

        // The web lies over the figure, which is opaque.
        var thread = Palette.Soft.WithAlpha(0.2f);
        for (var ring = 1; ring <= Rings; ring++)
        {
            // Four rings give radii of 43.75, 87.5, 131.25 and 175, so the last one traces the
            // rim.
            painter.Polyline(Pentagon(RadarFigure.Radius * ring / Rings), thread, 2, closed: true);
        }

        foreach (var corner in rim)
        {
            painter.Line(Vector2.Zero, corner, thread, 2);
        }

        PaintMarks(painter);
    }

    private void PaintFigure(Painter painter)
    {
        foreach (var tip in Figure.Spikes)
        {
            painter.Line(Vector2.Zero, tip, SELF_RADAR_CHART_COLOR, SpikeWidth);
        }

        if (Figure.Outline.Length > 0)
        {
            painter.Polygon(Figure.Outline, SELF_RADAR_CHART_COLOR);
            // Stroking the edge in the fill's own colour thickens the figure, so that a thin one
            // still shows.
            painter.Polyline(Figure.Outline, SELF_RADAR_CHART_COLOR, 2 * Margin, closed: true);
        }
    }

    private static void PaintMarks(Painter painter)
    {
        var model = BrainModel.inst;
        // A zero value would put its mark on the centre, where the axes meet, so it gets none.
        foreach (var (axis, type) in Axes.Index().Where(entry => model.GetBrainValue(entry.Item) > 0))
        {
            var point = RadarFigure.PointOn(axis, model.GetBrainValue(type) * RadarFigure.Radius / model.currBrainValueUpperLimit);
            // The larger disc goes first and leaves a border 3 wide around the coloured one.
            painter.Circle(point, 12, Palette.Card);
            painter.Circle(point, 9, BrainLook.Of(type).Color);
        }
    }
}
