namespace Ponder.Puzzles.WeaveLine;

/// <summary>One level as its file stores it. A line is [p1, p2], and points are numbered line by line.</summary>
public sealed class WeaveLineLevelData
{
    public WeaveLineLevelMode levelMode { get; init; }

    public required List<int[]> lstGoalLine { get; init; }

    /// <summary>The lines that the player starts with, without their mirror images.</summary>
    public required List<int[]> lstInitLine { get; init; }

    /// <summary>The solution, as moves of [p1, p2, the point that the line is dropped on].</summary>
    public List<int[]> lstTips { get; set; } = [];

    /// <summary>In a tutorial, the page of the mask for each move.</summary>
    public List<int> lstGuideMask { get; set; } = [];
}
