namespace Ponder.Engine.Storage;

/// <summary>What can go wrong with the save that the player should hear about.</summary>
public enum SaveTrouble
{
    /// <summary>The save could not be read. It was kept under another name and the game started fresh.</summary>
    Damaged,

    /// <summary>Progress could not be written. It is kept in memory and the write is tried again.</summary>
    WriteFailed,
}
