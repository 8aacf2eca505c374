namespace Ponder.Puzzles.Moonie;

/// <summary>The ids of the owned tools, as they are saved.</summary>
public sealed class ToolsGetData
{
    public List<int> lstAllTools = [];
}
