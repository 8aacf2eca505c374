using System.Text.Json;

namespace Ponder;

/// <summary>The files that the services keep, or look for, in the data folder.</summary>
internal static class DataFile
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    public static string PathOf(string name) => Path.Combine(App.Host.DataDirectory, name);

    /// <summary>
    /// Converts the members of an optional JSON object. An absent file has no members; a malformed one is logged and gives null.
    /// </summary>
    public static T? Read<T>(string name, Func<JsonProperty[], T> convert) where T : class
    {
        string path = PathOf(name);
        if (!File.Exists(path))
        {
            return convert([]);
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), HandWritten);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? convert([.. document.RootElement.EnumerateObject()])
                : throw new JsonException("The file must hold a JSON object.");
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || IsFileFault(fault))
        {
            Log.Error($"@DataFile {name} is ignored: {fault.Message}");
            return null;
        }
    }

    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
