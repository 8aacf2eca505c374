namespace Ponder;

/// <summary>
/// The rewards that are earned but still on screen. Each is stored in the frame that earns it and struck off in the frame
/// that pays it, and a frame reaches the save whole or not at all: so a reward is paid once, also when the process dies
/// before its window closes, in which case the next start pays it.
/// </summary>
public sealed class OwedRewards
{
    private const string Key = "OwedRewards";

    public static OwedRewards inst => Scope.Get<OwedRewards>();

    private static List<OwedReward> Stored => Prefs.GetJson(Key, ShellJson.Default.ListOwedReward) ?? [];

    /// <summary>Notes coins as owed, and answers the number by which to pay them.</summary>
    public int OweCoins(int coins, ObtainType type) => Owe(coins, type, isTip: false);

    /// <summary>Notes one free tip as owed.</summary>
    public int OweTip() => Owe(0, ObtainType.NONE, isTip: true);

    /// <summary>Pays a reward that is still owed, and only then.</summary>
    public void Pay(int id)
    {
        if (Take(id) is { } reward)
        {
            Hand(reward);
        }
    }

    /// <summary>Strikes a reward off without paying it, for a caller that hands it on in the same frame.</summary>
    public void Release(int id) => Take(id);

    /// <summary>Strikes off one owed free tip, once the tip button has given it.</summary>
    public void ReleaseTip()
    {
        if (Stored.Find(reward => reward.isTip) is { } tip)
        {
            Release(tip.id);
        }
    }

    /// <summary>Pays what a process that died left owing. Runs once, at start-up.</summary>
    public void PayLeftovers() => Stored.ForEach(reward => Pay(reward.id));

    private static void Hand(OwedReward reward)
    {
        if (reward.isTip)
        {
            CharModel.inst.AddFreeTipCnt();
            return;
        }

        CharModel.inst.AddGold(reward.coins);
        if (reward.type != ObtainType.NONE)
        {
            GameAnalytics.inst.SendObtainGoldEvent(reward.type, reward.coins);
        }
    }

    private int Owe(int coins, ObtainType type, bool isTip)
    {
        var owed = Stored;
        var reward = new OwedReward(owed.Select(other => other.id).DefaultIfEmpty().Max() + 1, coins, type, isTip);
        Write([.. owed, reward]);
        return reward.id;
    }

    private static OwedReward? Take(int id)
    {
        var owed = Stored;
        var reward = owed.Find(other => other.id == id);
        if (reward is not null)
        {
            owed.Remove(reward);
            Write(owed);
        }

        return reward;
    }

    private static void Write(List<OwedReward> owed)
    {
        if (owed.Count == 0)
        {
            Prefs.Delete(Key);
        }
        else
        {
            Prefs.SetJson(Key, owed, ShellJson.Default.ListOwedReward);
        }
    }
}
