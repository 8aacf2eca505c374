/*
 * Builds resource paths and UI addresses by joining text, without escaping or checking it.
 */
namespace Ponder;

/// <summary>Where resources are found.</summary>
public static class GamePath
{
    public const string SOUND = "Sound/";
    public const string LANGUE = "Langue/";
    public const string SFX_LINK_POINT = "Sound/OneLine/link_point";
    public const string SUDOKU_SOUND_DIR = "Sound/Sudoku/";
    /// <summary>
    /// Ends in a slash, like the other folder constants, because callers append the rest directly.
    /// </summary>
    public const string LEVEL_READ = "GameLevelData/";

    public static string GetUiResUrl(string package, string name) => $"ui://{package}/{name}";

    public static string GetUiExternalUrl(string a, string b) => $"{a}#{b}";
}
