namespace Ponder;

/// <summary>A loaded full-screen placeholder. It never fails, and never pays.</summary>
internal sealed class PlaceholderAd(bool isVideo) : IFullScreenAd
{
    private PlaceholderAdWindow? _window;

    public event Action? Rewarded;

    public event Action? Closed;

    public event Action<string>? Failed { add { } remove { } }

    public event Action<AdValue>? Paid { add { } remove { } }

    /// <summary>Once only, and not over another ad.</summary>
    public bool CanShow => _window is null && Stage.Root.TopWindow is not PlaceholderAdWindow;

    public void Show()
    {
        _window = new PlaceholderAdWindow(isVideo);
        _window.Watched += () => Rewarded?.Invoke();
        _window.Disposed += () => Closed?.Invoke();
        _window.Show();
    }

    public void Dispose() => _window?.Dispose();
}
