namespace Ponder;

/// <summary>Why coins were spent. Analytics events carry the numbers.</summary>
public enum UseGoldType
{
    UGT_BUY_TIP = 0,
    UGT_UNLOCK_STAGE = 1,
    UGT_GOLD_TIP = 2,
}
