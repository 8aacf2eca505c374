namespace Ponder;

/// <summary>How a fetch of the remote configuration ended.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTime ThrottledUntil = default);
