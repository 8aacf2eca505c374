namespace Ponder.UI.Lobby;

/// <summary>The looks of a stage in the stage list.</summary>
public enum StageState
{
    LOCK = 0,

    /// <summary>The stage that is next to be passed.</summary>
    FIRST = 1,
    PASS = 2,

    /// <summary>Not reached yet, and worth brain points.</summary>
    ADD_BRAIN = 3,
}
