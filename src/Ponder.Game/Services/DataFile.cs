using System.Text.Json;

namespace Ponder;

/// <summary>The files that the services keep, or look for, in the data folder.</summary>
internal static class DataFile
{
    public static string PathOf(string name) => Path.Combine(App.Host.DataDirectory, name);

    /// <summary>Reads the members of an optional JSON object as texts. An absent or malformed file has none.</summary>
    /// <returns>The members, and for a malformed file a line that names it and its fault.</returns>
    public static (Dictionary<string, string> Members, string? Fault) Read(string name, Func<JsonProperty, string> textOf)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
        {
            return ([], null);
        }

        try
        {
            using var document = Json.ParseDocument(File.ReadAllText(path));
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? (document.RootElement.EnumerateObject().ToDictionary(member => member.Name, textOf), null)
                : throw new JsonException("The file must hold a JSON object.");
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || IsFileFault(fault))
        {
            return ([], $"{name} is ignored: {fault.Message}");
        }
    }

    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
