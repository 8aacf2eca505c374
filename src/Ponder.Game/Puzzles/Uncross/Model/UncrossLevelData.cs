namespace Ponder.Puzzles.Uncross;

/// <summary>One level as its file stores it. It holds no solution.</summary>
public sealed class UncrossLevelData
{
    public required List<UncrossPointData> lstPointData { get; init; }

    public required List<UncrossLineData> lstLineData { get; init; }

    /// <summary>The moves of a tutorial, in order; empty on other levels.</summary>
    public List<UncrossGuideData> lstGuideData { get; set; } = [];
}
