/*
 * Turns the argument array into an immutable record by peeling options off the front, one
 * recursive call each, until none are left or one cannot be taken.
 */
namespace Ponder.Desktop;

/// <summary>What the program was asked to do.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        Usage: ponder [options]

          --data-dir DIR  keep the save, the log and the settings in DIR
          --version       print the version
          -h, --help      print this text
        """;

    /// <summary>By default the system's folder for a user's application data.</summary>
    public string DataDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ponder");

    /// <summary>
    /// Can be true alongside Error: "-h --bad" sets both.
    /// </summary>
    public bool Help { get; init; }

    public bool Version { get; init; }

    /// <summary>What is wrong with the arguments, if anything.</summary>
    public string? Error { get; init; }

    public static CommandLine Parse(string[] args) => new CommandLine().With(args);

    /// <summary>
    /// The error arm for --data-dir is reached only when the folder is absent, empty or starts with
    /// '-', so "--data-dir --version" is refused. An error ends the recursion: options before it
    /// stay set, later ones go unread. Of repeated folders the last wins.
    /// </summary>
    private CommandLine With(string[] args) => args switch
    {
        [] => this,
        ["-h" or "--help", .. var rest] => (this with { Help = true }).With(rest),
        ["--version", .. var rest] => (this with { Version = true }).With(rest),
        ["--data-dir", [not '-', ..] folder, .. var rest] => (this with { DataDirectory = folder }).With(rest),
        ["--data-dir", ..] => this with { Error = "--data-dir needs a folder" },
        [var unknown, ..] => this with { Error = $"unknown option {unknown}" },
    };
}
