namespace Ponder.Workshop;

/// <summary>One screenshot: a file name without extension, and the play that leads to it from the lobby of a new game.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Arrange)
{
    public GameOptions Options { get; init; } = new();

    /// <summary>The time that animations get to end before the picture is taken.</summary>
    public double Settle { get; init; } = 1.5;

    /// <summary>The file name of a game's screen: <c>color-fill-playing</c> for <c>COLOR_FILL</c> and "playing".</summary>
    public static string NameOf(GameName game, string screen) => $"{game}-{screen}".ToLowerInvariant().Replace('_', '-');
}
