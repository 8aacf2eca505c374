namespace Ponder.Puzzles.Moonie;

/// <summary>A painting tool: its id, its pictures and its colours.</summary>
public sealed record ToolsTypeData(
    int type, string bgImageName, string brushImageName, string cornerImageName, List<int> lstBrushColor);
