using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ponder;

/// <summary>Converts between JSON objects and dictionaries whose keys and values are texts, ints or unsigned ints.</summary>
public static class JsonUtlis
{
    /// <summary>The JSON object; empty text, with a logged error, when a value is of another kind.</summary>
    public static string DicToJson<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dic)
    {
        JsonObject json = [];
        foreach (var (key, value) in dic)
        {
            JsonNode? node = value switch
            {
                string text => (JsonNode)text,
                int number => number,
                uint number => number,
                _ => null,
            };
            if (node is null)
            {
                Log.Error("@JsonUtlis DicToJson error !@" + key);
                return "";
            }

            json[$"{key}"] = node;
        }

        return json.ToJsonString();
    }

    /// <summary>The dictionary; empty, with a logged error, when the text does not fit it.</summary>
    public static Dictionary<TKey, TValue> JsonToDic<TKey, TValue>(string json) where TKey : notnull
    {
        if (Array.Find([typeof(TKey), typeof(TValue)], kind => !IsSupported(kind)) is { } unsupported)
        {
            Log.Error("@JsonUtlis JsonToDic un handle type = " + unsupported);
            return [];
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.EnumerateObject()
                .ToDictionary(member => Parse<TKey>(member.Name), member => Parse<TValue>(member.Value.ToString()));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException
            or OverflowException or ArgumentException)
        {
            Log.Error("@JsonUtlis parse json error !@" + error.Message);
            return [];
        }
    }

    private static bool IsSupported(Type kind) => kind == typeof(string) || kind == typeof(int) || kind == typeof(uint);

    private static T Parse<T>(string text) => (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
}
