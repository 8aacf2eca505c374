namespace Ponder;

/// <summary>A placeholder in the strip that the windows leave free. It never fails, and never pays.</summary>
internal sealed class PlaceholderBanner : IBannerAd
{
    private readonly Component _strip = Packages.Create($"{UIPackageName.COMMON}/PlaceholderBanner");

    public event Action? Loaded;

    public event Action<string>? Failed { add { } remove { } }

    public event Action<AdValue>? Paid { add { } remove { } }

    public void Load() => CodePipeline.Push4Invoke(() =>
    {
        if (!_strip.IsDisposed)
        {
            Stage.Root.Add(_strip);
            Loaded?.Invoke();
        }
    });

    public void Show() => _strip.Visible = true;

    public void Hide() => _strip.Visible = false;

    public void Dispose() => _strip.Dispose();
}
