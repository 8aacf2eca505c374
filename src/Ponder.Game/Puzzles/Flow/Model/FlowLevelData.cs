namespace Ponder.Puzzles.Flow;

/// <summary>One level as its file stores it. A cell's index is its line times the width, plus its column.</summary>
public sealed class FlowLevelData
{
    public int mode { get; set; }

    public int level { get; set; }

    public FlowLevelType levelType { get; init; }

    public required int width { get; init; }

    public required int height { get; init; }

    public required List<FlowGridState> lstGridData { get; init; }

    /// <summary>The cells on which two lines cross.</summary>
    public List<int> lstBridgeIndex { get; set; } = [];

    /// <summary>Part of the format, like <see cref="lstWarpLine"/>; play ignores both.</summary>
    public List<int> lstWarpColumn { get; set; } = [];

    public List<int> lstWarpLine { get; set; } = [];

    /// <summary>The solution, by colour index.</summary>
    public required List<FlowAnswerData> lstAnswer { get; init; }
}
