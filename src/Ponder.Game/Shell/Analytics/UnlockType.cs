namespace Ponder;

/// <summary>How a puzzle type was opened.</summary>
public enum UnlockType
{
    AD_FREE,
    LEVEL,
    COIN,
}
