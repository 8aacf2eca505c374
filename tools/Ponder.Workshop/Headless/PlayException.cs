namespace Ponder.Workshop;

/// <summary>A headless game went wrong: it logged an error that nobody expected, or what was awaited never came.</summary>
public sealed class PlayException(string message) : Exception(message);
