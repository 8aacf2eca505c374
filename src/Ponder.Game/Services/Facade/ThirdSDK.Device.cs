namespace Ponder.ThirdSdk;

// Facts about the machine and the install.
public sealed partial class ThirdSDK
{
    public uint utcInstallTime => CommonManager.inst.utcInstall;
    public bool is1stInstall => CommonManager.inst.is1stInstall;
    public string installCountry => CommonManager.inst.installCountry;

    /// <summary>Whether videos and the other services can be reached.</summary>
    public bool IsOnline => Device.IsOnline;

    /// <summary>The network as analytics reports it: 0 for none, 2 for a local network.</summary>
    public int NetState => Device.HasNetwork ? 2 : 0;

    private static IDevice Device => Ports.inst.Device;

    public uint GetUtcSecond() => InternalTimeUtil.UtcSecond;

    public string GetCurCountryCode() => Device.Country;

    /// <summary>The country, or failing that the one that the system language suggests.</summary>
    public string GetCurFixedCountryCode() =>
        Device.Country is { Length: > 0 } country ? country : LocalUtil.Lang2CountryCode(Device.Language);

    public string GetAdvertisingId() => Device.AdvertisingId;

    public string GetOSVersion() => Device.OsVersion;

    public string GetOSBuild() => Device.OsBuild;

    public string GetAppVersionCode() => Device.AppVersionCode;

    /// <summary>Whether the screen has a notch.</summary>
    public bool HasBangs() => Device.HasNotch;

    public int GetBangsHeight() => HasBangs() ? PlatformTool.BANGS_HEIGHT : 0;

    public int GetStandDpi() => ThirdScreenAdaptUtil.StandDpi;
}
