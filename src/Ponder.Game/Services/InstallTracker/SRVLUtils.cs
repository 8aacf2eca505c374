using System.Security.Cryptography;
using System.Text;

namespace Ponder.SRVL;

/// <summary>Builds, signs and sends the report of the first start. Where none can be made, the callback is not called.</summary>
public static class SRVLUtils
{
    private const int SigningPrefixLength = 5;

    public static void ReportSRVLFirstOpen(string appId, Action<bool> callback)
    {
        Log.Info("will request adid/idfa async");
        var id = Ports.inst.Device.AdvertisingId;
        Log.Info($"adid is :{id}");
        if (id.All(character => character is '0' or '-'))
        {
            // An id of zeros is how a player opts out of tracking.
            Log.Error($"illegal adid :{id}");
            return;
        }

        reportSRVLFirstOpenWithParams(appId, id, appleATT: false, callback);
    }

    public static void reportSRVLFirstOpenWithParams(string appId, string deviceId, bool appleATT, Action<bool> callback)
    {
        var address = Settings.inst.TrackerAddress.TrimEnd('/');
        var isWebAddress = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
        if (!isWebAddress || appId.Length < SigningPrefixLength)
        {
            Log.Warn($"@SRVLUtils {Settings.FileName} needs a web address and an app id of {SigningPrefixLength}+ characters");
            return;
        }

        var device = Ports.inst.Device;
        var parameters = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            ["device_id"] = deviceId,
            ["platform"] = "ANDROID",
            ["version"] = device.AppVersion,
            ["country"] = device.Country,
            ["package_id"] = device.AppId,
            ["device_model"] = device.Model,
            ["os_version"] = device.OsVersion,
            ["rd"] = $"{Rng.Range(0, int.MaxValue)}",
        };
        if (appleATT)
        {
            parameters["track_type"] = "ATT";
        }

        parameters["sign"] = Signature(parameters, appId);
        var url = $"{address}/tracker/firstopen/{Uri.EscapeDataString(appId)}?{Join(parameters, Uri.EscapeDataString)}";
        Log.Info($"will request {url}");
        WebTool.Request(url, reply => callback(IsAccepted(reply)));
    }

    /// <summary>The digest that the service expects: of the unescaped parameters and one more, named after the app id.</summary>
    private static string Signature(SortedDictionary<string, string> parameters, string appId)
    {
        var signed = new SortedDictionary<string, string>(parameters, StringComparer.Ordinal)
        {
            [appId[..SigningPrefixLength]] = parameters["rd"],
        };
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Join(signed, value => value))));
    }

    private static string Join(SortedDictionary<string, string> parameters, Func<string, string> escape) =>
        string.Join('&', parameters.Select(entry => $"{entry.Key}={escape(entry.Value)}"));

    private static bool IsAccepted(WebReply reply)
    {
        if (!reply.IsNetworkError)
        {
            Log.Info($"responeStr is :{reply.Text}");
        }

        return reply.Error is null
            && Json.TryRead(reply.Text, ServicesJson.Default.FirstOpenEventResponse, out var response)
            && response.status == 0;
    }
}
