namespace Ponder;

/// <summary>The social network's answer to a share or an invitation.</summary>
public sealed record SocialResult(string Error = "", bool Cancelled = false, string RawResult = "")
{
    public bool Succeeded => Error.Length == 0 && !Cancelled && RawResult.Length > 0;
}
