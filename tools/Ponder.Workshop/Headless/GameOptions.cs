namespace Ponder.Workshop;

/// <summary>How a <see cref="HeadlessGame"/> starts.</summary>
public sealed record GameOptions
{
    /// <summary>Runs the engine alone, without the game's start-up.</summary>
    public bool Bare { get; init; }

    /// <summary>Whether starting runs frames until the loading screen has given way to the lobby.</summary>
    public bool WaitForLobby { get; init; } = true;

    public int Seed { get; init; } = 1;

    /// <summary>The date and time, in UTC, of the first start.</summary>
    public DateTime? Now { get; init; }

    /// <summary>The save; by default an empty one in memory.</summary>
    public ISave? Save { get; init; }

    /// <summary>Texts that stand in for resources, by path; null hides one. They hold across restarts.</summary>
    public Dictionary<string, string?> Resources { get; init; } = [];

    /// <summary>
    /// Runs once, with the save open and before the game's start-up: the place to write preferences or a settings file.
    /// </summary>
    public Action<HeadlessGame>? Prepare { get; init; }

    /// <summary>Options in which one stage of a type's first mode is this text.</summary>
    public static GameOptions WithLevel(GameName game, string level, int stage = 2) => new()
    {
        Resources =
        {
            [LevelFiles.ResourcePath(game, GameMode.EASY)] = LevelFiles.Format(GameMode.EASY, [.. new string?[stage - 1], level]),
        },
    };
}
