/*
 * Turns level text into a board with its answer, and back again. Parse reads an outer object whose
 * two members are JSON texts of their own and gives each to its reader; both readers take what
 * they need through Member. Format writes the same two layers.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ponder.Puzzles.Plumber;

/// <summary>Reads and writes level texts. A member may be given as itself or, as by the editor, inside a string.</summary>
public static class PlumberLoadTool
{
    /// <summary>Reads a member of a level file; null when it holds no board.</summary>
    public static PlumberLevel? Parse(string text)
    {
        var data = Json.Read(text, PlumberJson.Default.PlumberData);
        return ParseLevelDataFromJson(data.levelData) is { } map ? new(map, ParseLevelAnswerFromJson(data.answerData)) : null;
    }

    public static PlumberLevelData? ParseLevelDataFromJson(string? text) => string.IsNullOrEmpty(text)
        ? null
        : new(
            int.Parse(Member(text, "mapLength"), CultureInfo.InvariantCulture),
            Json.Read(Member(text, "pipeList"), PlumberJson.Default.ListPipeData));

    public static PlumberAnswerData? ParseLevelAnswerFromJson(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        var paths = Json.Read(Member(text, "pathList"), PlumberJson.Default.ListPlumberAnswerPath);
        // The check reaches inside the list: a null path or one without nodes is refused here,
        // because PlumberTool walks path.nodes unchecked.
        return paths.TrueForAll(path => path?.nodes is not null) ? new(paths) : throw new JsonException("A path has no nodes.");
    }

    public static string Format(PlumberLevelData map, PlumberAnswerData answer) => Json.Write(
        new PlumberData(
            Json.Write(map, PlumberJson.Default.PlumberLevelData),
            Json.Write(answer, PlumberJson.Default.PlumberAnswerData)),
        PlumberJson.Default.PlumberData);

    /// <summary>
    /// A string gives its content and other values their JSON text, so 4 and "4" both come out as
    /// 4. A JSON null counts as missing.
    /// </summary>
    private static string Member(string text, string name) => (Json.Parse(text) as JsonObject)?[name] is { } member
        ? member.AsString() ?? Json.Write(member)
        : throw new JsonException($"\"{name}\" is missing.");
}
