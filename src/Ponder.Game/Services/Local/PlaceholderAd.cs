namespace Ponder;

/// <summary>A full-screen placeholder. As a video it rewards after a short countdown; it can be closed at any time.</summary>
public sealed class PlaceholderAd(LocalAdNetwork network, bool isVideo) : IFullScreenAd
{
    public const float VideoSeconds = 5;

    private bool _isSpent;

    public event Action? Rewarded;

    public event Action? Closed;

    event Action<string>? IFullScreenAd.Failed { add { } remove { } }

    event Action<AdValue>? IFullScreenAd.Paid { add { } remove { } }

    public bool CanShow => !_isSpent && network.Showing is null;

    public void Show()
    {
        _isSpent = true;
        network.Showing = this;
        SoundTool.inst.SetMusicAdMute(true);
        if (isVideo)
        {
            TimeManager.Add(VideoSeconds, () => Rewarded?.Invoke(), target: this);
        }
    }

    public void Close()
    {
        if (network.Showing == this)
        {
            Dispose();
            Closed?.Invoke();
        }
    }

    public void Dispose()
    {
        _isSpent = true;
        if (network.Showing == this)
        {
            network.Showing = null;
            TimeManager.Remove(this);
            SoundTool.inst.SetMusicAdMute(false);
        }
    }
}
