namespace Ponder;

/// <summary>A placeholder strip along the bottom edge, below the windows.</summary>
public sealed class PlaceholderBanner : IBannerAd
{
    public event Action? Loaded;

    event Action<string>? IBannerAd.Failed { add { } remove { } }

    event Action<AdValue>? IBannerAd.Paid { add { } remove { } }

    public void Load() => CodePipeline.Push4Invoke(() => Loaded?.Invoke());

    public void Show()
    {
    }

    public void Hide()
    {
    }

    public void Dispose()
    {
    }
}
