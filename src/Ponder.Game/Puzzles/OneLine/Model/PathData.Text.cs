/*
 * Reads a level from JSON into this record and writes it back. Both ways go through LinkMembers,
 * which ties each JSON name to its edge kind, so a new kind needs an entry there. Index lists
 * travel as comma-separated strings. A missing required member ends the read with a
 * FormatException, and what was filled in before it stays.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Ponder.Puzzles.OneLine;

public sealed partial class PathData
{
    /// <summary>
    /// A kind that is not required may be left out of a level text; it then reads as an empty list.
    /// </summary>
    private static readonly (string Name, EdgeKind Kind, bool IsRequired)[] LinkMembers =
    [
        ("link", EdgeKind.Single, true),
        ("doubleLink", EdgeKind.Double, true),
        ("arrowLink", EdgeKind.Arrow, true),
        ("dynamicArrowLink", EdgeKind.DynamicArrow, false),
        ("doubleArrowLink", EdgeKind.DoubleArrow, false),
    ];

    /// <summary>Fills the record from a level text; throws when that is malformed.</summary>
    public void ParseFromJson(string jsonData)
    {
        // Add below throws on an index that is already there, so points of an earlier level must
        // go first; two points with one index in the same text still throw.
        ClearAllPoint();
        var root = Json.Parse(jsonData) ?? throw new FormatException("The level is not JSON.");
        lstResultPath = Split((string?)root["result"]);
        if (root["result"] is null)
        {
            Log.Error("no result in oneline.");
        }

        foreach (var point in Member(root, "points").AsArray())
        {
            var index = (int)Member(point, "index");
            dicPointPos.Add(index, new Vector3((float)Member(point, "x"), (float)Member(point, "y"), (float)Member(point, "z")));
            foreach (var (name, kind, isRequired) in LinkMembers)
            {
                // Stores a list even when it is empty, since lookups by point, such as the one in
                // WritePoint, throw without an entry.
                LinksOf(kind)[index] = Split((string?)(isRequired ? Member(point, name) : point![name]));
            }
        }

        // The pair is an array inside a string.
        if ((string?)root["transferPoints"] is { } pair)
        {
            lstTransferPoint = [.. JsonNode.Parse(pair)!.AsArray().Select(index => (int)index!)];
        }
    }

    /// <summary>The level text, with <paramref name="pathIndices"/> as its solution. Sorts the edge lists on the way.</summary>
    public string ParseToJson(IEnumerable<int> pathIndices) => Json.Write(new JsonObject
    {
        ["result"] = string.Join(',', pathIndices),
        ["points"] = new JsonArray([.. dicPointPos.Keys.Order().Select(WritePoint)]),
        ["transferPoints"] = $"[{string.Join(',', lstTransferPoint)}]",
    });

    private static JsonNode Member(JsonNode? node, string name) => node?[name] ?? throw new FormatException($"\"{name}\" is missing.");

    /// <summary>
    /// "0,3,1" gives [0, 3, 1]; an entry that is not a number throws.
    /// </summary>
    private static List<int> Split(string? indices) =>
        string.IsNullOrEmpty(indices) ? [] : [.. indices.Split(',').Select(index => int.Parse(index, CultureInfo.InvariantCulture))];

    /// <summary>Adding zero turns a negative zero into a plain one.</summary>
    private static double Round(float value) => Math.Round(value, 3) + 0.0;

    private JsonObject WritePoint(int index)
    {
        var position = dicPointPos[index];
        var point = new JsonObject { ["index"] = index, ["x"] = Round(position.X), ["y"] = Round(position.Y), ["z"] = Round(position.Z) };
        foreach (var (name, kind, _) in LinkMembers)
        {
            var links = LinksOf(kind)[index];
            // Sorts the stored list itself, so a stroke built afterwards gets its edges in the new
            // order.
            links.Sort();
            point[name] = string.Join(',', links);
        }

        return point;
    }
}
