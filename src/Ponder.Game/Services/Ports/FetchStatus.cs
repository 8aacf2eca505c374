namespace Ponder;

/// <summary>The outcomes of a fetch of the remote configuration.</summary>
public enum FetchStatus
{
    Unfinished,
    Success,
    Throttled,
    Error,
    Pending,
}
