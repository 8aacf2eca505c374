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

    /// <summary>A path from SVG path data.</summary>
    public static SKPath Parse(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not path data.");
}
