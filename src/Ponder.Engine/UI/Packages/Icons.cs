using System.Xml.Linq;
using SkiaSharp;

namespace Ponder.Engine.UI;

/// <summary>The named icons of the folder "UI/Icons": path data on a grid of 48.</summary>
public static class Icons
{
    private const float Grid = 48, StrokeWidth = 5;

    public static IEnumerable<string> Names => Descriptions.Keys;

    private static Dictionary<string, XElement> Descriptions => Scope.Get<State>().Descriptions;

    /// <summary>Draws an icon; <paramref name="color"/> is for the parts that name no colour of their own.</summary>
    public static void Icon(this Painter painter, string name, Vector2 center, float size, Color color)
    {
        using var saved = painter.Save();
        painter.Translate(center - new Vector2(size / 2));
        painter.Scale(size / Grid);
        foreach (var part in PartsOf(name))
        {
            if (part.Fill is not { IsClear: true })
            {
                painter.Fill(part.Path, part.Fill ?? color);
            }

            if (part.Stroke is not { IsClear: true })
            {
                painter.Stroke(part.Path, part.Stroke ?? color, part.Width);
            }
        }
    }

    private static Part[] PartsOf(string name)
    {
        var parsed = Scope.Get<State>().Parsed;
        if (!parsed.TryGetValue(name, out var parts))
        {
            var icon = Descriptions.GetValueOrDefault(name) ?? throw new PackageException($"There is no icon \"{name}\".");
            parsed[name] = parts = [.. icon.DescendantsAndSelf().Where(element => element.Attribute("d") is not null).Select(Parse)];
        }

        return parts;
    }

    /// <summary>A part is a line in the icon's colour unless it gives a fill; "color" names the icon's colour.</summary>
    private static Part Parse(XElement element)
    {
        static Color? Paint(string text) => text == "color" ? null : Color.Parse(text);

        var fill = (string?)element.Attribute("fill");
        var stroke = (string?)element.Attribute("stroke") ?? (fill is null ? "color" : "none");
        var width = (float?)element.Attribute("width") ?? StrokeWidth;
        return new Part(Paths.Parse((string)element.Attribute("d")!), Paint(fill ?? "none"), Paint(stroke), width);
    }

    private sealed record Part(SKPath Path, Color? Fill, Color? Stroke, float Width);

    private sealed class State
    {
        public readonly Dictionary<string, Part[]> Parsed = [];
        public readonly Dictionary<string, XElement> Descriptions =
            Package.Read(Packages.Folder + "Icons").ToDictionary(icon => ComponentBuilder.Required(icon, "name"));
    }
}
