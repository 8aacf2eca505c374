/*
 * Writes files to disk, creating missing folders and replacing what is there; text goes through
 * the byte overload as UTF-8 without a byte order mark.
 */
namespace Ponder.Workshop;

/// <summary>The source tree that the workshop writes into.</summary>
public static class Repository
{
    public static string Root { get; } = Path.GetDirectoryName(Resources.Root)!;

    public static void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
