using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Tangram;

/// <summary>
/// One level as its file stores it, in board units with y down. Every polygon runs clockwise on screen, holes too.
/// </summary>
public sealed record TangramLevelData
{
    /// <summary>The mode plus one.</summary>
    [JsonIgnore]
    public int mode { get; set; } = 1;

    /// <summary>The stage number.</summary>
    [JsonIgnore]
    public int level { get; set; } = 1;

    public int lineCount { get; set; } = 10;

    public int columnCount { get; set; } = 10;

    /// <summary>The board's outline.</summary>
    public Polygon canPlaceContainer { get; set; } = new();

    public List<Polygon> lstHollowedPolygon { get; set; } = [];

    /// <summary>The points that a dragged piece's corners are drawn to.</summary>
    public List<Vector2> basePoint { get; set; } = [];

    /// <summary>The pieces, each with the corner of its box at the origin.</summary>
    public List<Polygon> lstPolygon { get; set; } = [];

    /// <summary>For each piece, the shift that puts it in its place in the solution.</summary>
    public List<Vector2> lstStandardPos { get; set; } = [];

    /// <summary>The names of the guide's steps; step i shows piece i. Empty on ordinary levels.</summary>
    public List<string>? lstGuideTransition { get; set; } = [];
}
