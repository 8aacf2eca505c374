namespace Ponder;

/// <summary>The player's record: coins, level, free tips, login rewards and theme.</summary>
public sealed partial class CharModel : ModelBase
{
    private const int MaxGoldAtOnce = 999_999;
    private const int MaxGold = 100_000_000;

    private GameTheme _gameTheme;

    public CharModel()
    {
        if (!Prefs.HasKey(PrefsDef.UUID))
        {
            Prefs.SetString(PrefsDef.UUID, Guid.NewGuid().ToString());
        }

        uuid = Prefs.GetString(PrefsDef.UUID);
        gold = Prefs.GetCount(PrefsDef.GOLD);
        TipCnt2Gold();
        lastRewardDay = Prefs.GetInt(PrefsDef.LAST_REWARD_TIME);
        rewardDayCount = Prefs.GetCount(PrefsDef.REWARD_DAY_COUNT);
        onlineRewardTime = (uint)Prefs.GetInt(PrefsDef.ONLINE_REWARD_TIME);
        isLoginRwded = Prefs.GetInt(PrefsDef.LB_LOGIN_RWD) > 0;
        InitLevelData();
        _gameTheme = Prefs.GetEnum<GameTheme>(PrefsDef.GAME_THEME);
        sevenRewardLevel = AssetManager.LoadJson("cfg/SevenRewardLevel", ShellJson.Default.Int32Array)?.FirstOrDefault() ?? 0;
    }

    public static CharModel inst => Scope.Get<CharModel>();

    /// <summary>Identifies this installation.</summary>
    public string uuid { get; }

    public int gold { get; private set; }

    /// <summary>The day of the year on which the last login reward was taken.</summary>
    public int lastRewardDay { get; private set; }

    public int rewardDayCount { get; private set; }

    public uint onlineRewardTime { get; private set; }

    public bool isLoginRwded { get; private set; }

    /// <summary>The stage of the first mode from which the seven-day reward may open.</summary>
    public int sevenRewardLevel { get; }

    public bool useBetaData { get; set; }

    public bool useSettleCoinBeta { get; set; }

    public bool showFinishRoulette { get; set; }

    public bool useRouletteBeta { get; set; } = true;

    public bool isFirstAwake { get; set; }

    /// <summary>The UTC second of the very first start.</summary>
    public uint firstAwakeTime { get; set; }

    /// <summary>The level table, keyed by the level in decimal.</summary>
    public IReadOnlyDictionary<string, CharLevelData> dicLevelData { get; private set; } = new Dictionary<string, CharLevelData>();

    public int maxLevel { get; private set; }

    /// <summary>The player level. It is not stored: start-up rebuilds it from the pass counts.</summary>
    public int level
    {
        get;
        set
        {
            field = value;
            SendEvent(CharEvent.LEVEL_UPDATE);
        }
    }

    /// <summary>The experience gathered inside the current level.</summary>
    public int exp
    {
        get;
        set
        {
            field = value;
            SendEvent(CharEvent.EXP_UPDATE);
        }
    }

    public GameTheme gameTheme
    {
        get => _gameTheme;
        set
        {
            if (_gameTheme != value)
            {
                _gameTheme = value;
                Prefs.SetInt(PrefsDef.GAME_THEME, (int)value);
                SendEvent(CharEvent.GAME_THEME_CHANGE);
            }
        }
    }

    /// <summary>How many of the free tips are used up.</summary>
    public int FreeTipCnt => Prefs.GetInt(PrefsDef.FREE_TIPS_USED_CNT);

    public void CostFreeTipOnce() => Prefs.SetInt(PrefsDef.FREE_TIPS_USED_CNT, FreeTipCnt + 1);

    public void AddFreeTipCnt() => Prefs.SetInt(PrefsDef.FREE_TIPS_USED_CNT, FreeTipCnt - 1);

    public void AddGold(int num)
    {
        if (num < 0)
        {
            Log.Error("error add num:" + num);
        }
        else if (num <= MaxGoldAtOnce && gold <= MaxGold)
        {
            SetGold(Math.Max(0, gold + num), saveToRemote: true);
        }
    }

    /// <summary>Spends coins, down to 0. The caller checks the balance first.</summary>
    public void UseGold(int useNum) => SetGold(Math.Max(0, gold - useNum), saveToRemote: true);

    public void InitGoldFromRemote(int value) => SetGold(value, saveToRemote: false);

    /// <summary>A developer's cheat: coins in memory only.</summary>
    public void HackMakeRich() => gold += MaxGoldAtOnce;

    public void InitBetaUser() => useBetaData = useSettleCoinBeta = showFinishRoulette = false;

    /// <summary>The row of the level table for a level.</summary>
    public CharLevelData GetLevelData(int ofLevel) => dicLevelData[$"{ofLevel}"];

    /// <summary>Gains one level at most, however much is left over.</summary>
    public void AddExp(int addExp)
    {
        var total = exp + addExp;
        if (CanLeave(level, total))
        {
            total -= GetLevelData(level).exp;
            level++;
        }

        exp = total;
    }

    /// <summary>Sets level and experience from all the experience ever earned.</summary>
    public void SetTotalExp(int total)
    {
        var reached = 1;
        while (CanLeave(reached, total))
        {
            total -= GetLevelData(reached++).exp;
        }

        level = reached;
        exp = total;
    }

    private bool CanLeave(int ofLevel, int withExp) => ofLevel < maxLevel && withExp >= GetLevelData(ofLevel).exp;

    private void SetGold(int value, bool saveToRemote)
    {
        gold = value;
        GoldChangeHandle(saveToRemote);
    }

    private void GoldChangeHandle(bool saveToRemote)
    {
        Prefs.SetInt(PrefsDef.GOLD, gold);
        Mirror(saveToRemote)?.SaveGold(gold);
        SendEvent(CharEvent.GOLDEN_UPDATE, gold);
    }

    private static RemoteSaveManager? Mirror(bool saveToRemote) => saveToRemote ? RemoteSaveManager.inst : null;

    /// <summary>Old saves held a count of tips; they are worth their price in coins.</summary>
    private void TipCnt2Gold()
    {
        var tips = Prefs.GetInt(PrefsDef.TIPS_CNT);
        if (tips > 0)
        {
            AddGold(tips * GlobalData.GAME_TIPS_COST);
            Prefs.Delete(PrefsDef.TIPS_CNT);
        }
    }

    private void InitLevelData()
    {
        if (AssetManager.LoadJson("bundle/levelData", ShellJson.Default.DictionaryStringCharLevelData) is not { } table)
        {
            Log.Error("load level data error!!!");
            return;
        }

        dicLevelData = table;
        maxLevel = table.Values.Select(row => row.level).DefaultIfEmpty().Max();
    }
}
