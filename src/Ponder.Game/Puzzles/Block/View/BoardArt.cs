using SkiaSharp;

namespace Ponder.Puzzles.Block;

/// <summary>The picture of an empty board: a card that follows its outline, with a hollow for each cell.</summary>
public sealed class BoardArt : IDisposable
{
    private const float Rim = 12;

    private readonly SKPath _card;
    private readonly SKPath _hollows;

    public BoardArt(Vector2[][] cells)
    {
        var unit = Thickness(cells[0]);
        var rim = Math.Min(Rim, unit * 0.2f);
        _card = Outline.Of(cells, inset: -rim, radius: Radius(unit) + rim);
        _hollows = Separate(cells, Gap(unit) + 0.5f, Radius(unit));
    }

    /// <summary>The width of the largest circle in a cell, which gaps and corners are sized by.</summary>
    public static float Thickness(Vector2[] cell)
    {
        var edges = cell.Select((corner, i) => (From: corner, To: cell[(i + 1) % cell.Length])).ToArray();
        return 2 * edges.Sum(edge => edge.From.X * edge.To.Y - edge.From.Y * edge.To.X) / edges.Sum(edge => Vector2.Distance(edge.From, edge.To));
    }

    /// <summary>Half the space between two pieces.</summary>
    public static float Gap(float thickness) => Math.Min(2.5f, thickness * 0.04f);

    public static float Radius(float thickness) => thickness * 0.18f;

    /// <summary>One path of all the cells, each shrunk and rounded by itself.</summary>
    public static SKPath Separate(Vector2[][] cells, float inset, float radius)
    {
        using var builder = new SKPathBuilder();
        foreach (var cell in cells)
        {
            using var outline = Outline.Of([cell], inset, radius);
            builder.AddPath(outline);
        }

        return builder.Detach();
    }

    public void Paint(Painter painter)
    {
        using (painter.Save())
        {
            painter.Translate(new Vector2(0, Painter.LipHeight));
            painter.Fill(_card, Palette.Line);
        }

        painter.Fill(_card, Palette.Card);
        painter.Fill(_hollows, Palette.Well);
    }

    public void Dispose()
    {
        _card.Dispose();
        _hollows.Dispose();
    }
}
