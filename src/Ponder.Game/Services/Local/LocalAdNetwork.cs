using Ponder.Ad;

namespace Ponder;

/// <summary>Serves placeholder ads for any placement. They always load, and never report revenue, since there is none.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    /// <summary>Every ad here is a test ad.</summary>
    public void SetTestDevices(IReadOnlyList<string> deviceIds)
    {
    }

    public void Initialize(Action done) => CodePipeline.Push4Invoke(done);

    public void LoadFullScreen(AD_TYPE type, string placementId, Action<IFullScreenAd> loaded, Action<string> failed) =>
        CodePipeline.Push4Invoke(() => loaded(new PlaceholderAd(isVideo: type == AD_TYPE.VIDEO)));

    public IBannerAd CreateBanner(string placementId) => new PlaceholderBanner();
}
