namespace Ponder;

/// <summary>Named expressions of a table, worked out with values put in place of their wildcards.</summary>
public static class ExpressionTool
{
    /// <summary>The value of an expression of the table. The game ships no table, so every name is unknown and answers 0.</summary>
    public static double GetResult(int id, string expressionName, IReadOnlyList<ExpressionReplaceStruct> replaceList) => 0;
}
