namespace Ponder.UI.Common;

/// <summary>What a theme adds to the background of a screen: in winter, drifts and flakes that lie still.</summary>
public sealed class UIGameBg : Component
{
    private const int Flakes = 34;
    private static readonly Color Snow = Color.Rgb(0xCFE2F3);

    /// <summary>Multiples of this step scatter evenly over a unit square, without a pattern to the eye.</summary>
    private static readonly Vector2 Scatter = new(0.7548777f, 0.5698403f);

    public Drawing imgSnow = null!;

    protected override void ConstructFromXML()
    {
        _ = new GameThemeControllerProxy(this);
        imgSnow.Paint = PaintFlakes;
    }

    private static void PaintFlakes(Painter painter, Rect area)
    {
        for (var i = 1; i <= Flakes; i++)
        {
            var place = area.At(i * Scatter.X % 1, i * Scatter.Y % 1);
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
