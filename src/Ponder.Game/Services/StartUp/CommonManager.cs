using System.Globalization;

namespace Ponder.ThirdSdk;

/// <summary>What the services share: the consent request, the facts of the install and the events to ignore.</summary>
internal sealed class CommonManager
{
    private readonly HashSet<string> _ignoredEvents = [];

    public static CommonManager inst => Scope.Get<CommonManager>();

    public uint utcInstall { get; private set; }
    public bool is1stInstall { get; private set; }
    public string installCountry { get; private set; } = "";

    /// <summary>Calls back once, on any thread. An error skips the form but does not stop the game.</summary>
    public void RequestUmpConsent(Action done)
    {
        var consent = Ports.inst.Consent;
        consent.UpdateInfo(underAgeOfConsent: false, error =>
        {
            if (error is null)
            {
                consent.ShowFormIfRequired(done);
            }
            else
            {
                done();
            }
        });
    }

    /// <summary>Reads the time and the country of the install, recording them on the first start.</summary>
    public void InitInstallFacts()
    {
        is1stInstall = !Prefs.HasKey(InternalPrefsDef.INSTALLATION_UTC);
        var now = InternalTimeUtil.UtcSecond;
        utcInstall = uint.TryParse(Recorded(InternalPrefsDef.INSTALLATION_UTC, $"{now}"), CultureInfo.InvariantCulture, out uint utc)
            ? utc
            : now;
        installCountry = Recorded(InternalPrefsDef.INSTALLATION_COUNTRY, ThirdSDK.inst.GetCurFixedCountryCode());
    }

    public void SetIgnoreEvent(string names) =>
        _ignoredEvents.UnionWith(names.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    public bool IsIgnored(string eventName) => _ignoredEvents.Contains(eventName);

    private static string Recorded(string key, string firstValue)
    {
        if (!Prefs.HasKey(key))
        {
            Prefs.SetString(key, firstValue);
        }

        return Prefs.GetString(key);
    }
}
