namespace Ponder;

/// <summary>A loaded interstitial or rewarded video, good for one show. Disposing destroys it.</summary>
public interface IFullScreenAd : IDisposable
{
    /// <summary>A video has been watched far enough; comes before <see cref="Closed"/>.</summary>
    event Action? Rewarded;

    event Action? Closed;

    /// <summary>The show failed with this message; <see cref="Closed"/> does not follow.</summary>
    event Action<string>? Failed;

    event Action<AdValue>? Paid;

    bool CanShow { get; }

    void Show();
}
