namespace Ponder;

/// <summary>One line in the debug console.</summary>
public sealed record LogData(string time, string type, string message, string stackTrace);
