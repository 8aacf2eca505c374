namespace Ponder;

/// <summary>A value to put in place of a wildcard of an expression.</summary>
public readonly record struct ExpressionReplaceStruct(string szWildcard, string value);
