namespace Ponder;

/// <summary>Facts about the machine and the installed app. No member throws: what is not known is empty or false.</summary>
public interface IDevice
{
    /// <summary>Two upper-case letters, such as "BR".</summary>
    string Country { get; }

    /// <summary>A language tag, such as "pt-BR" or "zh-Hant".</summary>
    string Language { get; }

    string OsVersion { get; }
    string OsBuild { get; }
    string Model { get; }
    string AppVersion { get; }
    string AppVersionCode { get; }
    string AppId { get; }
    bool HasNotch { get; }
    string AdvertisingId { get; }

    /// <summary>Whether the services behind the other ports can be reached.</summary>
    bool IsOnline { get; }

    /// <summary>Whether the machine is connected to a network, whatever the services need.</summary>
    bool HasNetwork { get; }
}
