/*
 * Draws each day's challenges on demand and keeps them in Prefs under the day of the month.
 * CheckDailyChallenges compares the last check with today: a new day sets its progress to 1, and a
 * new month first clears the stored days. GetDailyChallengesLevel returns a stored challenge or
 * has one drawn and stored, so later calls give the same stage. The tuning data is loaded at the
 * first draw if it was not loaded before.
 */
using System.Globalization;

namespace Ponder;

// The daily challenges: up to ten drawn stages for each day of the month.
public sealed partial class CharModel
{
    private const int LongestMonth = 31;

    public DailyChallengesLevelData? dailychallengesData { get; private set; }

    public int dailyChallengesState { get; private set; }

    /// <summary>The day of the month of the last check.</summary>
    public int dailyChallengeDate { get; private set; }

    public void ResetDailyChallengesData()
    {
        // A last check in 2000 lies in another month, so the check that follows clears the stored
        // challenges as well as the progress.
        Prefs.SetInt(PrefsDef.LAST_AD_TO_TIPS_TIME, (int)TimeTool.GetUtcSecond(new DateTime(2000, 1, 1)));
        CheckDailyChallenges();
    }

    /// <summary>Starts a new day's progress, and in a new month forgets the old one's challenges.</summary>
    public void CheckDailyChallenges()
    {
        var now = TimeTool.GetUtcSecond();
        var today = TimeTool.GetDatetimeFromUtcsecond(now);
        var lastCheck = TimeTool.GetDatetimeFromUtcsecond((uint)Prefs.GetInt(PrefsDef.LAST_AD_TO_TIPS_TIME));
        dailyChallengeDate = today.Day;
        if (TimeTool.IsSameDay(today, lastCheck))
        {
            return;
        }

        Prefs.SetInt(PrefsDef.LAST_AD_TO_TIPS_TIME, (int)now);
        if ((today.Year, today.Month) != (lastCheck.Year, lastCheck.Month))
        {
            InitDailyChallengesLevel();
            // DayOfWeek counts from Sunday = 0, and the shift makes Monday 0: Wednesday gives (3 +
            // 6) % 7 = 2, Sunday gives 6.
            var daysAfterMonday = ((int)new DateTime(today.Year, today.Month, 1).DayOfWeek + 6) % 7;
            Prefs.SetInt(PrefsDef.DAILY_CHALLENGES_MONTH_DAY_NUM, TimeTool.GetMonthNumberDay(today.Year, today.Month));
            Prefs.SetInt(PrefsDef.DAILY_CHALLENGES_MONTH_WEEK_NUM, daysAfterMonday);
        }

        AddDailyChallengesLevelNum(1, today.Day);
    }

    public void LoadDailyChallengesData()
    {
        if (AssetManager.LoadJson("cfg/DailyChallengesData", ShellJson.Default.DailyChallengesLevelData) is not { } data)
        {
            Log.Error("load level data error!!!");
            return;
        }

        dailychallengesData = data;
        dailyChallengesState = data.state;
    }

    /// <summary>Challenge <paramref name="num"/> of a day as [stage, mode, game], drawn when first asked for.</summary>
    public int[]? GetDailyChallengesLevel(int num, int date)
    {
        if (num > DailyChallengesDef.DAILY_CHALLENGES_LEVEL_NUM)
        {
            return null;
        }

        var key = ChallengeKey(date, num);
        if (Prefs.HasKey(key) && ReadChallenge(key) is null)
        {
            Prefs.SetAside(key);
        }

        if (!Prefs.HasKey(key))
        {
            if (CreateDailyChallengesLevelData(num, date) is not { } drawn)
            {
                return null;
            }

            Prefs.SetString(key, $"{drawn.Num}_{(int)drawn.Mode}_{(int)drawn.Game}");
        }

        return ReadChallenge(key);
    }

    /// <summary>The stored [stage, mode, game], or null when the text is not three whole numbers.</summary>
    private static int[]? ReadChallenge(string key)
    {
        // A part that fails to parse stays in place as null, so "4_x_7" is refused instead of
        // passing as two numbers.
        int?[] parts = [.. Prefs.GetString(key).Split('_').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : (int?)null)];
        return parts is [not null, not null, not null] ? [.. parts.OfType<int>()] : null;
    }

    public void AddDailyChallengesLevelNum(int num, int date) => Prefs.SetInt(ProgressKey(date), num);

    public int GetDailyChallengesLevelNum(int date) => Prefs.GetInt(ProgressKey(date), 1);

    public int GetMonthDayNum() => Prefs.GetInt(PrefsDef.DAILY_CHALLENGES_MONTH_DAY_NUM);

    /// <summary>The weekday of the month's first day, from Monday = 0.</summary>
    public int GetMonthWeekNum() => Prefs.GetInt(PrefsDef.DAILY_CHALLENGES_MONTH_WEEK_NUM);

    public void InitDailyChallengesLevel()
    {
        // The keys hold the day but not the month, so 31 days are cleared whatever the month's
        // length; a leftover would turn up as a challenge of the new month.
        for (var date = 1; date <= LongestMonth; date++)
        {
            Prefs.Delete(ProgressKey(date));
            for (var num = 1; num <= DailyChallengesDef.DAILY_CHALLENGES_LEVEL_NUM; num++)
            {
                Prefs.Delete(ChallengeKey(date, num));
            }
        }
    }

    private static string ChallengeKey(int date, int num) => string.Format(PrefsDef.DAILY_CHALLENGES_LEVEL_INFO, date, num);

    private static string ProgressKey(int date) => string.Format(PrefsDef.DAILY_CHALLENGES_PROGRESS, date);

    private StageId? CreateDailyChallengesLevelData(int numLevel, int date)
    {
        if (dailychallengesData is null)
        {
            LoadDailyChallengesData();
        }

        if (dailychallengesData is not { } data)
        {
            return null;
        }

        // Reading the earlier challenges draws those still missing, so challenge 3 settles 1 and 2
        // first. numLevel must be at least 1, because Enumerable.Range throws on a negative count.
        var earlier = Enumerable.Range(1, numLevel - 1).Select(num => (GameName)GetDailyChallengesLevel(num, date)![2]).ToList();
        var game = data.DrawGame();
        var stages = StageModel.inst;
        // An untouched game starts at its first easy stage, but only once a day: if it is drawn
        // again, the earlier list sends it to DrawStageAhead.
        var isNew = stages.GetAllRecord(game).Count == 0 && !stages.IsPlayedGame(game) && !earlier.Contains(game);
        return isNew ? new StageId(game, GameMode.EASY, 1) : DrawStageAhead(game, numLevel <= 5 ? data.model_1 : data.model_2);
    }

    /// <summary>Draws a stage a little past the player's furthest mode, spilling over into the modes after it.</summary>
    private static StageId DrawStageAhead(GameName game, int[] range)
    {
        const int SettledIn = 9;
        var modes = LobbyModel.inst.GetGameBrief(game).arrInfos;
        // Here lv counts modes from 1. It starts at the last but one and steps down until a record
        // exceeds 9 or lv is 1: with four modes and records of 30, 15 and 4 in the first three, it
        // goes from 3 to 2.
        var lv = Math.Max(1, modes.Length - 1);
        while (lv > 1 && StageModel.inst.GetLevelRecord(game, lv) <= SettledIn)
        {
            lv--;
        }

        var stage = StageModel.inst.GetLevelRecord(game, lv) + Rng.Range(range[0], range[1] + 1);
        // Stage 20 in a mode of 18 stages becomes stage 2 of the next mode. Past the end of the
        // last mode, a random stage of that mode is taken instead.
        while (stage > modes[lv - 1].stageNum)
        {
            var count = modes[lv - 1].stageNum;
            (stage, lv) = lv >= modes.Length ? (Rng.Range(1, count + 1), lv) : (stage - count, lv + 1);
        }

        return new StageId(game, (GameMode)(lv - 1), stage);
    }
}
