/*
 * Each update sets the property, writes it to Prefs, hands it to the remote mirror when Mirror
 * returns one, and sends its event last, so listeners find memory and Prefs already changed. The
 * methods that take values from the remote store follow the same path with saveToRemote off, to
 * keep a value just received from being sent back.
 */
namespace Ponder;

// The bookkeeping of the login rewards.
public sealed partial class CharModel
{
    public void UpdateLastRewardTime(int value, bool saveToRemote = true)
    {
        lastRewardDay = value;
        Prefs.SetInt(PrefsDef.LAST_REWARD_TIME, value);
        Mirror(saveToRemote)?.SaveLastRewardDay(value);
        SendEvent(CharEvent.LAST_REWARD_UPDATE, value);
    }

    public void UpdateRewardDayCount(int value, bool saveToRemote = true)
    {
        rewardDayCount = value;
        Prefs.SetInt(PrefsDef.REWARD_DAY_COUNT, value);
        Mirror(saveToRemote)?.SaveRewardDayCount(value);
        SendEvent(CharEvent.REWARD_DAY_COUNT, value);
    }

    public void UpdateOnlineRewardTime(uint lastTime, bool saveToRemote = true)
    {
        onlineRewardTime = lastTime;
        Prefs.SetInt(PrefsDef.ONLINE_REWARD_TIME, (int)lastTime);
        Mirror(saveToRemote)?.SaveOnlineRewardTime(lastTime);
        SendEvent(CharEvent.ONLINE_REWARD_UPDATE, lastTime);
    }

    public void SaveLoginRwded(bool rwded, bool saveToRemote = true)
    {
        // An unchanged flag is neither written nor announced, whereas the other updates here do
        // both even for an equal value.
        if (rwded == isLoginRwded)
        {
            return;
        }

        isLoginRwded = rwded;
        Prefs.SetInt(PrefsDef.LB_LOGIN_RWD, rwded ? 1 : 0);
        Mirror(saveToRemote)?.SaveLoginRwd(rwded);
        SendEvent(CharEvent.LOGIN_RWD_UPDATE, rwded);
    }

    public void InitLastRewardTimeFromRemote(int value) => UpdateLastRewardTime(value, saveToRemote: false);

    public void InitRewardDayCountFromRemote(int value) => UpdateRewardDayCount(value, saveToRemote: false);

    public void InitOnlineRewardTimeFromRemote(uint value) => UpdateOnlineRewardTime(value, saveToRemote: false);
}
