using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ponder.Engine.Graphics;

/// <summary>Makes paths for the painter.</summary>
public static class Paths
{
    /// <summary>Straight lines through the points.</summary>
    public static SKPath Through(ReadOnlySpan<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
        return builder.Detach();
    }

    /// <summary>An area with rounded holes in it, which may overlap: the mask of a spotlight.</summary>
    public static SKPath WithHoles(Rect area, float radius, params ReadOnlySpan<Rect> holes)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(area);
        using var whole = builder.Detach();
        foreach (var hole in holes)
        {
            builder.AddRoundRect(hole, radius, radius);
        }

        using var cut = builder.Detach();
        return whole.Op(cut, SKPathOp.Difference);
    }

    /// <summary>A path from SVG path data.</summary>
    public static SKPath Parse(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not path data.");
}
