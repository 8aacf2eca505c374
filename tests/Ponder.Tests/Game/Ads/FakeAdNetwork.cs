/*
 * Stands in for a real ad network: it records each request as an Ad, and the test later raises
 * that ad's events itself. Ads stay in the list after disposal, so the order of requests and the
 * state of old ads can still be checked.
 */
using Ponder.Ad;

namespace Ponder.Tests;

/// <summary>An ad network whose every answer the test gives by hand.</summary>
internal sealed class FakeAdNetwork : IAdNetwork
{
    private readonly List<Ad> _ads = [];

    /// <summary>The placements asked for, in order.</summary>
    public IEnumerable<string> Requests => _ads.Select(ad => ad.Placement);

    /// <summary>The latest ad of a placement.</summary>
    public Ad this[string placement] => _ads.Last(ad => ad.Placement == placement);

    public void SetTestDevices(IReadOnlyList<string> deviceIds)
    {
    }

    /// <summary>
    /// Completes within the call itself, so start-up needs no answer from the test.
    /// </summary>
    public void Initialize(Action done) => done();

    public void LoadFullScreen(AD_TYPE type, string placementId, Action<IFullScreenAd> loaded, Action<string> failed)
    {
        // Goes through CreateBanner so that full-screen requests land in the same list.
        var ad = (Ad)CreateBanner(placementId);
        ad.Loaded += () => loaded(ad);
        ad.FailLoad = () => failed("no fill");
    }

    public IBannerAd CreateBanner(string placementId)
    {
        _ads.Add(new Ad(placementId));
        return _ads[^1];
    }

    internal sealed class Ad(string placement) : IFullScreenAd, IBannerAd
    {
        public event Action? Loaded, Rewarded, Closed;
        public event Action<string>? Failed;
        public event Action<AdValue>? Paid;

        public string Placement => placement;
        /// <summary>
        /// Does something just for full-screen ads, where LoadFullScreen replaces it; a banner
        /// fails through Fail.
        /// </summary>
        public Action FailLoad { get; set; } = () => { };
        public bool CanShow { get; set; } = true;
        public bool IsShown { get; private set; }
        public bool IsDestroyed { get; private set; }

        public void Arrive() => Loaded?.Invoke();

        public void Reward() => Rewarded?.Invoke();

        public void Close() => Closed?.Invoke();

        public void Fail() => Failed?.Invoke("broken");

        public void Pay(long micros) => Paid?.Invoke(new(3, micros));

        /// <summary>
        /// A banner counts as shown from its load on, without a call to Show.
        /// </summary>
        public void Load() => IsShown = true;

        public void Show() => IsShown = true;

        public void Hide() => IsShown = false;

        public void Dispose() => IsDestroyed = true;
    }
}
