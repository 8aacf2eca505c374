/*
 * Answers each question about the machine from the runtime, the host's locale or the settings at
 * the moment it is read, keeping only the assembly version as state.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Ponder;

/// <summary>What the host and the operating system know of this machine.</summary>
public sealed class LocalDevice : IDevice
{
    private static readonly Version Version = typeof(LocalDevice).Assembly.GetName().Version!;

    /// <summary>
    /// Takes the first two-character part after the language: "pt-BR" gives "BR" and "zh-Hant-TW"
    /// gives "TW", while "zh-Hant" gives an empty text.
    /// </summary>
    public string Country => Language.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";
    public string Language => App.Host.Locale;
    public string OsVersion => RuntimeInformation.OSDescription;
    public string OsBuild => Environment.OSVersion.Version.ToString();
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string AppVersion => Version.ToString(3);
    /// <summary>
    /// Version 1.2.3 gives 10203. Codes rise with the version only while the minor and build
    /// numbers stay below 100.
    /// </summary>
    public string AppVersionCode => $"{(Version.Major * 10_000) + (Version.Minor * 100) + Version.Build}";
    public string AppId => "ponder";
    public bool HasNotch => false;
    public string AdvertisingId => Settings.inst.DeviceId;

    /// <summary>The local back ends need no network.</summary>
    public bool IsOnline => true;

    public bool HasNetwork
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }
}
