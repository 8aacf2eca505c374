namespace Ponder;

/// <summary>How a fetch of the remote configuration ended; for an error, also why, if that is known.</summary>
public readonly record struct FetchResult(FetchStatus Status, string? Fault = null, DateTime ThrottledUntil = default);
