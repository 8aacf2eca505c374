namespace Ponder.Engine.Graphics;

public sealed partial class Painter
{
    /// <summary>Draws a text aligned in a box. Centred, its capitals have as much room above as below.</summary>
    public void Text(TextLayout layout, Rect box, Color color, Align vertical = Align.Center)
    {
        var origin = layout.Origin(box, vertical);
        foreach (var run in layout.Runs)
        {
            var paint = FillPaint(run.Style.Color is { } own ? own.WithAlpha(own.Alpha * color.Alpha) : color);
            var glyphs = run.Blob.Bounds;
            glyphs.Offset(origin.X, origin.Y);
            if (Covers(glyphs))
            {
                Canvas.DrawText(run.Blob, origin.X, origin.Y, paint);
            }

            if (run.Style.Underline)
            {
                var rule = new Rect(run.Bounds.X, run.Baseline + run.Size * 0.12f, run.Bounds.Width, run.Size * 0.07f).Offset(origin.X, origin.Y);
                if (Covers(rule))
                {
                    Canvas.DrawRect(rule, paint);
                }
            }
        }
    }

    /// <summary>Draws a short text centred on a point. To animate its size, scale the painter: each size is set anew.</summary>
    public void Text(string text, Vector2 centre, float size, Color color, FontWeight weight = FontWeight.ExtraBold) =>
        Text(TextLayout.Create(text, new(size, weight, Align.Center)), new Rect(centre, Vector2.Zero), color);
}
