namespace Ponder.ThirdSdk;

/// <summary>The notification that the player clicked.</summary>
public sealed record NotifyData(int Id, string Data);
