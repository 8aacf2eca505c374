namespace Ponder;

/// <summary>What came of a request.</summary>
/// <param name="Status">The HTTP status; 0 when no reply arrived.</param>
/// <param name="Text">The reply's body, whatever the status.</param>
/// <param name="Error">Null only for a successful status.</param>
public sealed record WebReply(int Status, string Text, string? Error)
{
    public bool IsNetworkError => Status == 0;
}
