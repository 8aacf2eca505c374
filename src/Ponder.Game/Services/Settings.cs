using System.Text.Json;

namespace Ponder;

/// <summary>The optional <c>settings.json</c> of the data folder: the only place that can name an outside address.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, string> _values;

    public Settings()
    {
        (_values, var fault) = DataFile.Read(FileName, TextOf);
        if (fault is not null)
        {
            Log.Error($"@Settings {fault}");
        }
    }

    public static Settings inst => Scope.Get<Settings>();

    /// <summary>The e-mail address that the contact window writes to.</summary>
    public string SupportAddress => this["supportAddress"];

    /// <summary>The game's id in the store that the rating window opens.</summary>
    public string StoreId => this["storeId"];

    public string SignInClientId => this["signInClientId"];

    /// <summary>The base address of the service that hears of the first start.</summary>
    public string TrackerAddress => this["trackerAddress"];

    public string TrackerAppId => this["trackerAppId"];

    /// <summary>Stands in for the advertising id, which a desktop does not have.</summary>
    public string DeviceId => this["deviceId"];

    private string this[string name] => _values.GetValueOrDefault(name, "");

    private static string TextOf(JsonProperty member) => member.Value.ValueKind == JsonValueKind.String
        ? member.Value.ToString()
        : throw new JsonException($"\"{member.Name}\" must be a text.");
}
