using System.Globalization;

namespace Ponder.Puzzles.Moonie;

/// <summary>The table of paints, one for each painter.</summary>
public static class MoonieColors
{
    public const string Resource = "bundle/Moonie/AllColor";
    public const int PainterTypes = 5;

    private static readonly Color[] BuiltIn = [Palette.Pink, Palette.Blue, Palette.Green, Palette.Orange, Palette.Purple];

    /// <summary>The table's lines "id,r,g,b,a" that can be read, filled up with built-in colours if they are too few.</summary>
    public static IReadOnlyList<Color> Load()
    {
        List<Color> colors = [.. (Resources.Text(Resource) ?? "").Split('\n').Select(Parse).OfType<Color>()];
        return [.. colors, .. BuiltIn.Skip(colors.Count)];
    }

    private static Color? Parse(string line) =>
        Array.ConvertAll(line.Split(','), Channel) is [_, { } red, { } green, { } blue, { } alpha, ..]
            ? Color.Rgba(red, green, blue, alpha)
            : null;

    private static float? Channel(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? (value & 0xFF) / 255f : null;
}
