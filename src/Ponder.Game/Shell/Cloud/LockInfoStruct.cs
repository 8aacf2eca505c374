namespace Ponder;

/// <summary>How many stages of one mode are unlocked, as a cloud save holds it.</summary>
public sealed record LockInfoStruct(GameName gameName, GameMode gameMode, int unlockCount);
