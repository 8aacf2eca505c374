namespace Ponder.Workshop;

/// <summary>A host with no window: manual time, seeded random numbers, and an opener that only takes notes.</summary>
public sealed class HeadlessHost(Random random) : IHost
{
    private ScratchFolder? _folder;

    /// <summary>Starts at noon on an ordinary Monday.</summary>
    public ManualTime Time { get; } = new(new DateTime(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc));

    public Random Random => random;

    public string Locale { get; set; } = "en-US";

    /// <summary>The pretended display; none unless a test sets one.</summary>
    public IScreen? Screen { get; set; }

    /// <summary>A temporary folder, made only if somebody asks for it.</summary>
    public string DataDirectory => (_folder ??= new ScratchFolder()).Path;

    /// <summary>Whether the pretended system has anything that opens addresses.</summary>
    public bool CanOpen { get; set; } = true;

    /// <summary>The addresses that the game has opened.</summary>
    public List<string> Opened { get; } = [];

    public bool IsTakingText { get; private set; }

    TimeProvider IHost.Time => Time;

    public bool Open(string address)
    {
        if (CanOpen)
        {
            Opened.Add(address);
        }

        return CanOpen;
    }

    public void SetTextInput(bool active) => IsTakingText = active;

    /// <summary>
    /// Deletes the data folder. This is not a disposal, because a scope disposes what it holds and a host outlives
    /// restarts.
    /// </summary>
    public void DeleteData()
    {
        _folder?.Dispose();
        _folder = null;
    }
}
