namespace Ponder.Engine.Runtime;

/// <summary>What the engine needs of the place it runs in: a real window, or a test.</summary>
public interface IHost
{
    /// <summary>The wall clock, the time zone and the stopwatch.</summary>
    TimeProvider Time { get; }

    Random Random { get; }

    /// <summary>The folder of the save, the log and the player's settings.</summary>
    string DataDirectory { get; }

    /// <summary>The system's language tag, such as "pt-BR".</summary>
    string Locale { get; }

    /// <summary>Null when there is no window.</summary>
    IScreen? Screen => null;

    /// <summary>Hands an address to the system's opener; false when nothing could open it.</summary>
    bool Open(string address);

    /// <summary>Starts or stops the delivery of typed text.</summary>
    void SetTextInput(bool active);

    /// <summary>Ends the host's wait for the next frame at once: work has come from another thread. Safe on any thread.</summary>
    void Wake()
    {
    }
}
