namespace Ponder.Ad;

/// <summary>A loaded native ad, ready for display.</summary>
public interface INativeWrapper : IDisposable
{
    AD_CHANNEL GetAdChannel();

    /// <summary>Places the ad over a rectangle given in density-independent units.</summary>
    void Show(int x, int y, int w, int h, NATIVE_STYLE style);
}
