namespace Ponder;

/// <summary>A banner, which shows itself as soon as it has loaded. Disposing destroys it.</summary>
public interface IBannerAd : IDisposable
{
    event Action? Loaded;

    event Action<string>? Failed;

    event Action<AdValue>? Paid;

    void Load();

    void Show();

    void Hide();
}
