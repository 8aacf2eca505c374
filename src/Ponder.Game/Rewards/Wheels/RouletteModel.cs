namespace Ponder;

/// <summary>The counters that the lucky wheels and their entrance in a level read. None of them is saved.</summary>
public sealed class RouletteModel : ModelBase
{
    public static RouletteModel inst => Scope.Get<RouletteModel>();

    /// <summary>Resets and failures since the current stage was entered.</summary>
    public int tryCount
    {
        get;
        set
        {
            field = value;
            SendEvent(RouletteEvent.TRY_COUNT_UPDATE);
        }
    }

    /// <summary>The slot, 0 to 5, of the last draw.</summary>
    public int rewardIndex
    {
        get;
        set
        {
            field = value;
            SendEvent(RouletteEvent.REWARD_UPDATE);
        }
    }

    /// <summary>Whether a coin prize of the in-game wheel has been taken since it opened.</summary>
    public bool rewardedRouletteCount
    {
        get;
        set
        {
            field = value;
            SendEvent(RouletteEvent.REWARD_ROULETTE_COUNT_UPDATE);
        }
    }

    /// <summary>Stages completed since the wheel entrance last showed itself.</summary>
    public int passCount { get; set; }

    /// <summary>Prizes of the lobby wheel taken without a video.</summary>
    public int notWatchAdCount { get; set; }

    public bool isActivePreLevel { get; set; }
}
