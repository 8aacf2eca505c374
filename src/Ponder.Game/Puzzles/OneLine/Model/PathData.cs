using Links = System.Collections.Generic.OrderedDictionary<int, System.Collections.Generic.List<int>>;

namespace Ponder.Puzzles.OneLine;

/// <summary>One level. An undirected edge is listed under its smaller index, a directed one under its start.</summary>
public sealed partial class PathData
{
    public string? pathName { get; set; }

    /// <summary>The radius of a point in an editor.</summary>
    public float pointSize { get; set; } = 0.5f;

    public OrderedDictionary<int, Vector3> dicPointPos { get; } = [];

    /// <summary>Empty, or two points: a stroke that arrives at one goes on from the other.</summary>
    public List<int> lstTransferPoint { get; private set; } = [];

    public Links dicPointLink { get; } = [];

    public Links dicDoublePointLink { get; } = [];

    public Links dicArrowPointLink { get; } = [];

    public Links dicDynamicArrowPointLink { get; } = [];

    public Links dicDoublicArrowPointLink { get; } = [];

    /// <summary>The solution: the start, then every point walked to. The partner that a jump leads to is not listed.</summary>
    public List<int> lstResultPath { get; private set; } = [];

    private IEnumerable<Links> AllLinks => Enum.GetValues<EdgeKind>().Select(LinksOf);

    public Links LinksOf(EdgeKind kind) => kind switch
    {
        EdgeKind.Single => dicPointLink,
        EdgeKind.Double => dicDoublePointLink,
        EdgeKind.Arrow => dicArrowPointLink,
        EdgeKind.DynamicArrow => dicDynamicArrowPointLink,
        _ => dicDoublicArrowPointLink,
    };

    public Vector2 PositionOf(int index) => new(dicPointPos[index].X, dicPointPos[index].Y);

    public PointType TypeOf(int index) =>
        dicDynamicArrowPointLink[index].Count > 0 ? PointType.DYNAMIC
        : lstTransferPoint.Contains(index) ? PointType.TRANSFER
        : PointType.NORMAL;

    /// <summary>Where a stroke stands after walking to a point: on its partner, if it has one.</summary>
    public int LandingOf(int index) => lstTransferPoint.IndexOf(index) is >= 0 and var i ? lstTransferPoint[(i + 1) % 2] : index;

    public void ClearAllPoint()
    {
        dicPointPos.Clear();
        foreach (var links in AllLinks)
        {
            links.Clear();
        }
    }
}
