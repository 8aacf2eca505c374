namespace Ponder.Engine.UI;

/// <summary>A UI package is malformed, or lacks what the code asks of it.</summary>
public sealed class PackageException(string message, Exception? cause = null) : Exception(message, cause);
