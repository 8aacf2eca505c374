namespace Ponder;

/// <summary>What <see cref="BrainModel"/> announces.</summary>
public enum BrainEvent
{
    BRAIN_VALUE_UPDATE,
    SELECT_FRIEND_UPDATE,
}
