using SkiaSharp;

namespace Ponder.UI.Common;

/// <summary>What a theme adds to the background of a screen: in winter, drifts and flakes that lie still, on into the margins.</summary>
public sealed class UIGameBg : Component
{
    private const int Flakes = 34;

    /// <summary>The screen's drifts are two ridges, far and near; in the margins they go on as waves of this length.</summary>
    private const float Wave = 320;

    private static readonly Color Snow = Color.Rgb(0xCFE2F3);

    /// <summary>
    /// Each drift's colour, and its height at the screen's left and right edges with the way it heads on from there: up
    /// (1) or down (-1).
    /// </summary>
    private static readonly (Color Color, (float Height, int Heading) Left, (float Height, int Heading) Right)[] Drifts =
        [(Color.Rgb(0xE3EEF8), (1062, -1), (1040, -1)), (Color.Rgb(0xF1F7FD), (1100, -1), (1084, 1))];

    /// <summary>Multiples of this step scatter evenly over a unit square, without a pattern to the eye.</summary>
    private static readonly Vector2 Scatter = new(0.7548777f, 0.5698403f);

    public Controller ctrlTheme = null!;
    public Drawing imgSnow = null!;

    protected override void ConstructFromXML()
    {
        _ = new GameThemeControllerProxy(this);
        imgSnow.Paint = (painter, area) => PaintFlakes(painter, area, 0);
        ReachesMargins = true;
        ctrlTheme.Changed += InvalidateMargins;
    }

    protected override void DrawMargins(Painter painter, Rect reach)
    {
        if (ctrlTheme.Page != $"{GameTheme.CHRISTMAS}")
        {
            return;
        }

        var bottom = Math.Max(reach.Bottom, App.Height);
        foreach (var (color, left, right) in Drifts)
        {
            using var toLeft = DriftToward(left, 0, reach.X, bottom);
            using var toRight = DriftToward(right, Width, reach.Right, bottom);
            painter.Fill(toLeft, color);
            painter.Fill(toRight, color);
        }

        // The flakes' pattern goes on screen by screen, each with flakes of its own.
        var tile = imgSnow.Bounds;
        for (var step = 1; tile.X - (step * tile.Width) + tile.Width > reach.X || tile.Right + ((step - 1) * tile.Width) < reach.Right; step++)
        {
            PaintFlakes(painter, tile.Offset(-step * tile.Width, 0), -step);
            PaintFlakes(painter, tile.Offset(step * tile.Width, 0), step);
        }
    }

    /// <summary>
    /// A drift from an edge of the screen out to a side of the window. It begins a little within the screen, where the
    /// screen's own drift covers it, so that no seam shows between the two.
    /// </summary>
    private static SKPath DriftToward((float Height, int Heading) start, float edge, float end, float bottom)
    {
        using var path = new SKPathBuilder();
        var (way, height) = (MathF.Sign(end - edge), start.Height);
        path.MoveTo(edge - (way * 2), bottom);
        path.LineTo(edge - (way * 2), height);
        path.LineTo(edge, height);
        for (var (x, crest) = (edge, start.Heading); way * (end - x) > 0; x += way * Wave, crest = -crest)
        {
            path.QuadTo(x + (way * Wave / 2), height - (crest * 24), x + (way * Wave), height);
        }

        path.LineTo(end + (way * Wave), bottom);
        path.Close();
        return path.Detach();
    }

    private static void PaintFlakes(Painter painter, Rect area, int screen)
    {
        for (var i = 1; i <= Flakes; i++)
        {
            var n = i + (Math.Abs(screen) * Flakes * 2) + (screen < 0 ? Flakes : 0);
            var place = area.At(n * Scatter.X % 1, n * Scatter.Y % 1);
            if (i % 5 == 0)
            {
                painter.Icon("snow", place, 30, Snow);
            }
            else
            {
                painter.Circle(place, 3 + (i % 3), Snow);
            }
        }
    }
}
