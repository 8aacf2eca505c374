/*
 * Collects progress changes in one dictionary, keyed by save path, for a short batch window. Each
 * Save method builds a key and value and calls Put, which stores them and makes sure that a timer
 * is running; OnSaveTimer then empties the batch and allows the next timer. Pending shows the
 * batch only until that moment.
 */
namespace Ponder;

/// <summary>Gathers changes of progress for a cloud save. There is no upload: a batch is dropped when it is due.</summary>
public sealed partial class RemoteSaveManager
{
    /// <summary>
    /// The path under which a batch holds gold; a downloaded save is matched against the bare
    /// DIC_GOLD instead.
    /// </summary>
    public const string PATH_GOLD = "/gold";
    public const string DIC_GOLD = "gold";
    public const string DIC_TIPS_CNT = "tipsCnt";
    public const string DIC_AD_TO_TIPS_CNT = "adToTipsCnt";
    public const string DIC_LAST_AD_TO_TIPS_TIME = "lastAdToTipsTime";
    public const string LAST_REWARD_DAY = "lastRewardDay";
    public const string REWARD_DAY_COUNT = "RewardDayCount";
    public const string ONLINE_REWARD_TIME = "onlineRewardTime";
    public const string LOGIN_RWD = "loginRwd";
    public const string FREE_UNLOCK_FOR_OLD_PLAYER = "freeUnlockForOldPlayer";
    public const string UNLOCK_INFO = "unlockedInfo";

    private const float BatchSeconds = 0.1f;

    private readonly Dictionary<string, object> _dicForSave = [];
    /// <summary>
    /// The running batch timer's id; 0 means that none is running, so TimeManager.Add must not
    /// return 0.
    /// </summary>
    private uint _timeIdSave;

    public static RemoteSaveManager inst => Scope.Get<RemoteSaveManager>();

    /// <summary>The changes of the batch being gathered.</summary>
    public IReadOnlyDictionary<string, object> Pending => _dicForSave;

    public void SaveGold(int gold) => Put(PATH_GOLD, gold);

    public void SaveLastRewardDay(int lastDay) => Put(LAST_REWARD_DAY, lastDay);

    public void SaveRewardDayCount(int dayCount) => Put(REWARD_DAY_COUNT, dayCount);

    public void SaveOnlineRewardTime(uint lastTime) => Put(ONLINE_REWARD_TIME, lastTime);

    public void SaveLoginRwd(bool rwd) => Put(LOGIN_RWD, rwd ? 1 : 0);

    public void SaveTipsCnt(int tipsCnt) => Put(DIC_TIPS_CNT, tipsCnt);

    public void SaveAdToTipsCnt(int tipsCnt) => Put(DIC_AD_TO_TIPS_CNT, tipsCnt);

    /// <summary>
    /// Kept as text, unlike the other time, which stays a uint.
    /// </summary>
    public void SaveLastAdToTipsTime(uint time) => Put(DIC_LAST_AD_TO_TIPS_TIME, $"{time}");

    public void SaveFreeUnlockForOldPlayer() => Put(FREE_UNLOCK_FOR_OLD_PLAYER, true);

    public void SaveOneStageRecord(GameName game, StageRecord record) =>
        Put(RecordPath(game, record.lv, record.stg), Json.Write(record, ShellJson.Default.StageRecord));

    /// <summary>
    /// Only withdraws a pending change. It records no deletion and starts no timer.
    /// </summary>
    public void DeleteOneStageRecord(GameName game, int level, int stage) => _dicForSave.Remove(RecordPath(game, level, stage));

    /// <summary>
    /// Builds a key such as "/unlockedInfo/SUDOKU_EASY", with the record as JSON text, a form that
    /// Read in the merge code accepts.
    /// </summary>
    public void SaveGameModeUnlockCount(GameName game, GameMode mode, int unlockCount) => Put(
        $"/{UNLOCK_INFO}/{game}_{mode}",
        Json.Write(new LockInfoStruct(game, mode, unlockCount), ShellJson.Default.LockInfoStruct));

    private static string RecordPath(GameName game, int lv, int stg) =>
        $"{StageModel.GetGameRecordKey(game)}/{StageModel.GetRecordKey(lv, stg)}";

    private void Put(string key, object value)
    {
        // A later change to the same key replaces the earlier one, so a batch holds only the
        // latest value.
        _dicForSave[key] = value;
        SetSaveDicDirty();
    }

    private void SetSaveDicDirty()
    {
        // Only the first change starts the timer; later ones join without extending it. Changes at
        // 0 and 0.05 seconds both end at about 0.1.
        if (_timeIdSave == 0)
        {
            _timeIdSave = TimeManager.Add(BatchSeconds, OnSaveTimer);
        }
    }

    private void OnSaveTimer()
    {
        _dicForSave.Clear();
        // Without this reset no further timer would start, and later changes would pile up.
        _timeIdSave = 0;
    }
}
