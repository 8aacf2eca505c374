using System.Text;

namespace Ponder.Engine.Storage;

/// <summary>The files shipped in <c>resources/</c>, named by their path without the extension, as in "cfg/GameCfg".</summary>
public static class Resources
{
    private static readonly string[] Extensions = [".json", ".xml", ".wav", ".txt", ".ttf", ".otf", ""];

    /// <summary>The nearest <c>resources</c> folder at or above the program: beside a release, at the top of a source tree.</summary>
    public static string Root { get; } = FindRoot();

    private static Dictionary<string, byte[]?> Overlays => Scope.Get<State>().Overlays;

    public static bool Exists(string path) => Overlays.TryGetValue(path, out var bytes) ? bytes is not null : Locate(path) is not null;

    /// <summary>The content of a resource, or null when there is none.</summary>
    public static byte[]? Bytes(string path)
    {
        if (Overlays.TryGetValue(path, out var bytes))
        {
            return bytes;
        }

        return Locate(path) is { } file ? File.ReadAllBytes(file) : null;
    }

    /// <summary>The text of a resource, or null when there is none.</summary>
    public static string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>The paths of the resources directly inside a folder, in order.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        var directory = Path.Combine(Root, folder);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory) : [];
        var shipped = files.Select(file => prefix + Path.GetFileNameWithoutExtension(file));
        var overlaid = Overlays.Keys
            .Where(path => path.StartsWith(prefix, StringComparison.Ordinal) && path.IndexOf('/', prefix.Length) < 0);
        return [.. shipped.Union(overlaid).Where(Exists).Order(StringComparer.Ordinal)];
    }

    /// <summary>The file behind a shipped resource, or null. Needs no running game and ignores overlays.</summary>
    public static string? Locate(string path)
    {
        if (Path.IsPathRooted(path) || path.Split('/', '\\').Contains(".."))
        {
            return null;
        }

        var stem = Path.Combine(Root, path);
        return Extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
    }

    /// <summary>Replaces or adds a resource for this game only.</summary>
    public static void Overlay(string path, string text) => Overlays[path] = Encoding.UTF8.GetBytes(text);

    /// <inheritdoc cref="Overlay(string, string)"/>
    public static void Overlay(string path, byte[] bytes) => Overlays[path] = bytes;

    /// <summary>Makes a resource missing for this game only.</summary>
    public static void Hide(string path) => Overlays[path] = null;

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "resources");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "resources");
    }

    private sealed class State
    {
        public Dictionary<string, byte[]?> Overlays { get; } = [];
    }
}
