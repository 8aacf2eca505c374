using System.Globalization;

namespace Ponder.Workshop.Puzzles.Tangram;

/// <summary>A silhouette that was drawn by hand, in board units. Its eyes are diamond-shaped holes.</summary>
public sealed record Animal(string Name, Polygon Outline, Polygon[] Eyes)
{
    /// <summary>The drawings are on a grid of half units.</summary>
    private const float Scale = 0.5f;
    private const float EyeRadius = 0.8f;

    public static IReadOnlyList<Animal> All { get; } =
    [
        .. File.ReadLines(Path.Combine(Repository.Root, "tools", "Ponder.Workshop", "Puzzles", "Tangram", "Animals.txt"))
            .Where(line => !line.StartsWith('#'))
            .Select(Parse),
    ];

    private static Animal Parse(string line)
    {
        var parts = line.Split(':', '|');
        var outline = Polygon.Parse(parts[1]).Scaled(Scale);
        var eyes = from eye in parts.Skip(2)
                   let numbers = Array.ConvertAll(eye.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture))
                   let radius = numbers.Length > 2 ? numbers[2] : EyeRadius
                   select Polygon.Regular(4, new Vector2(numbers[0], numbers[1]), radius).Scaled(Scale);
        return new Animal(parts[0], outline.SignedArea > 0 ? outline : new Polygon(outline.Points.Reverse()), [.. eyes]);
    }
}
