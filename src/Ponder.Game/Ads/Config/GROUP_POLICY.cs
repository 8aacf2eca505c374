namespace Ponder.Ad;

/// <summary>How a scene uses a group. All but <see cref="DAILY_CNT_LIMIT"/> act alike.</summary>
public enum GROUP_POLICY
{
    NONE,
    SEQUENCE,

    /// <summary>Later groups are loaded only once this one has been shown often enough.</summary>
    DAILY_CNT_LIMIT,
    END,
}
