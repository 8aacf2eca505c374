namespace Ponder;

/// <summary>The login reward: once a day, the next of seven rising sums.</summary>
public sealed class SevenRewardTool
{
    public static SevenRewardTool inst => Scope.Get<SevenRewardTool>();

    /// <summary>The place of the next reward in the cycle, from 0. A stored place outside the cycle counts as its start.</summary>
    public int NextDay => CharModel.inst.rewardDayCount is var day && day >= 0 && day < GlobalData.DAY_REWARD.Count ? day : 0;

    /// <summary>Whether to offer today's reward now: it is still to be had, and there is a video to double it.</summary>
    public bool IsGetReward() =>
        CharModel.inst.lastRewardDay != Clock.Now.DayOfYear && ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_LOGIN);

    /// <summary>Opens the window when there is a reward to offer.</summary>
    public void Offer()
    {
        if (IsGetReward() && !WindowManager.IsOpened(WindowId.LB_SEVENT_REWARD))
        {
            WindowManager.Open(WindowId.LB_SEVENT_REWARD);
        }
    }

    /// <summary>Hands out today's coins, <paramref name="times"/> over, and moves the cycle on.</summary>
    public void Take(int times)
    {
        var day = NextDay;
        CoinAchieveWindow.Present(GlobalData.DAY_REWARD[day] * times, ObtainType.OT_SEVEN_REWARD);
        CharModel.inst.UpdateLastRewardTime(Clock.Now.DayOfYear);
        CharModel.inst.UpdateRewardDayCount((day + 1) % GlobalData.DAY_REWARD.Count);
    }
}
