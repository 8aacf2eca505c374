namespace Ponder.Desktop;

/// <summary>No window could be opened.</summary>
internal sealed class DisplayException(string reason) : Exception($"cannot open a window: {reason}");
