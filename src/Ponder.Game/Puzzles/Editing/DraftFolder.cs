using System.Globalization;

namespace Ponder;

/// <summary>The folder in which a level editor keeps its files, each "name.json". It is made by the first write.</summary>
public sealed class DraftFolder(string path)
{
    public const string Extension = ".json";

    /// <summary>The names of the files, in order.</summary>
    public IEnumerable<string> Names => Directory.Exists(path)
        ? Directory.GetFiles(path, "*" + Extension)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal)
        : [];

    /// <summary>Whether a name is that of a file in the folder itself, on any system.</summary>
    public static bool IsValidName(string name) =>
        name.Length > 0 && name.All(letter => char.IsLetterOrDigit(letter) || letter is '_' or '-');

    /// <summary>A folder within this one.</summary>
    public DraftFolder Inner(string name) => new(Path.Combine(path, name));

    /// <summary>A file's text; null when there is none, or it cannot be read.</summary>
    public string? Read(string name)
    {
        try
        {
            return IsValidName(name) ? File.ReadAllText(PathOf(name)) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Replaces a file whole, or leaves it as it was.</summary>
    /// <exception cref="IOException">The name is not valid, or the file cannot be written.</exception>
    public void Write(string name, string text, string extension = Extension)
    {
        var file = IsValidName(name) ? PathOf(name, extension) : throw new IOException("A name is made of letters, digits, _ and -.");
        Directory.CreateDirectory(path);
        File.WriteAllText(file + ".tmp", text);
        File.Move(file + ".tmp", file, overwrite: true);
    }

    /// <summary>The files that are named after a stage, as "2_14" is.</summary>
    public IEnumerable<(StageId Stage, string Text)> Levels(GameName game)
    {
        foreach (var name in Names)
        {
            if (StageOf(game, name) is { } stage && Read(name) is { } text)
            {
                yield return (stage, text);
            }
        }
    }

    /// <summary>The files whose names are not those of a stage.</summary>
    public IEnumerable<string> Strays => Names.Where(name => StageOf(GameName.UNKNOWN, name) is null);

    /// <summary>The stage that a name such as "2_14" names; null for any other name.</summary>
    public static StageId? StageOf(GameName game, string name) =>
        name.Split('_').Select(Number).ToArray() is [>= 1 and <= (int)GameMode.DEF and var mode, >= 1 and var num]
            ? new StageId(game, (GameMode)(mode - 1), num)
            : null;

    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private string PathOf(string name, string extension = Extension) => Path.Combine(path, name + extension);
}
