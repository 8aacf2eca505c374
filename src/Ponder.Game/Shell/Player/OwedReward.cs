namespace Ponder;

/// <summary>A reward that has been earned and not yet handed over: coins for a reason, or one free tip.</summary>
public sealed record OwedReward(int id, int coins, ObtainType type, bool isTip);
