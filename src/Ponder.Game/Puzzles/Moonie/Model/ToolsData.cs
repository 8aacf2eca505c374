namespace Ponder.Puzzles.Moonie;

/// <summary>The file of all painting tools.</summary>
public sealed class ToolsData
{
    public List<ToolsTypeData> allTools = [];
}
