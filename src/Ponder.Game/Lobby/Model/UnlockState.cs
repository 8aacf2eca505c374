namespace Ponder;

/// <summary>How much of a game the player may play. The values are stored.</summary>
public enum UnlockState
{
    UNLOCK = 0,
    CAN_TRY = 1,
    LOCK = 2,
}
