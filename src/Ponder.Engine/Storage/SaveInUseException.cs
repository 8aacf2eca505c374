namespace Ponder.Engine.Storage;

/// <summary>Another process is using the data folder.</summary>
public sealed class SaveInUseException(string folder, Exception cause)
    : IOException($"The save in {folder} is in use by another process.", cause);
