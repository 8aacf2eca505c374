namespace Ponder;

/// <summary>The game's back ends for outside services: the local ones, unless others are put in before the first use.</summary>
public sealed class Ports
{
    public static Ports inst => Scope.Get<Ports>();

    public IConsentService Consent { get; set; } = new LocalConsent();
    public IAnalyticsService Analytics { get; set; } = new LocalAnalytics();
    public IRemoteConfigService RemoteConfig { get; set; } = new LocalRemoteConfig();
    public ISocialService Social { get; set; } = new LocalSocial();
    public IAdNetwork Ads { get; set; } = new LocalAdNetwork();
    public IDevice Device { get; set; } = new LocalDevice();

    /// <summary>None on the desktop, where notification requests are only cached.</summary>
    public INotificationService? Notifications { get; set; }

    /// <summary>None on the desktop, where topics live only in the preferences.</summary>
    public IPushTopicService? PushTopics { get; set; }
}
