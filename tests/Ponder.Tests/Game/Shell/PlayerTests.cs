/*
 * Checks the player's record in CharModel (coins, theme, experience, what is stored and what is
 * announced) and the country and day rules of DiffConfig. The test framework makes a new instance
 * of the class for each case, so each has its own bare game, disposed of afterwards. Some tests
 * write to Prefs or overlay a resource first and then use the model, so the order of those lines
 * matters.
 */
namespace Ponder.Tests;

public sealed class PlayerTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    /// <summary>
    /// Looked up at each use, so no test holds on to an instance from before a restart.
    /// </summary>
    private static CharModel Player => CharModel.inst;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An addition of 1,000,000 is refused whole, while 999,999 is accepted. A balance of exactly
    /// 100,000,000 still grows, to 100,999,999; one coin more and nothing is added.
    /// </summary>
    [Theory]
    [InlineData(5, 1_000_000, 5)]
    [InlineData(100_000_000, 999_999, 100_999_999)]
    [InlineData(100_000_001, 1, 100_000_001)]
    public void CoinsHaveLimits(int balance, int added, int expected)
    {
        Prefs.SetInt(PrefsDef.GOLD, balance);
        Player.AddGold(added);
        // A negative amount logs an error and leaves the balance alone. The error has to be
        // announced here, as an unexpected one fails the game.
        _game.ExpectError("error add num:-1", () => Player.AddGold(-1));
        Assert.Equal(expected, Player.gold);
    }

    [Fact]
    public void SpendingStopsAtNothingAndIsAnnounced()
    {
        List<object?> balances = [];
        Player.AddListener(CharEvent.GOLDEN_UPDATE, balances.Add);
        Player.AddGold(120);
        Player.UseGold(500);
        // Spending 500 from 120 gives 0, not -380. Listeners receive the new balance, not the
        // difference.
        Assert.Equal([120, 0], balances);
    }

    [Fact]
    public void AValueThatIsAlreadySetIsNeitherStoredNorAnnounced()
    {
        List<object?> heard = [];
        Player.AddListener(CharEvent.GAME_THEME_CHANGE, () => heard.Add(Player.gameTheme));
        Player.AddListener(CharEvent.LOGIN_RWD_UPDATE, heard.Add);
        Player.gameTheme = GameTheme.NORMAL;
        Player.SaveLoginRwded(false);
        // NORMAL and false are what a fresh record already answers, so setting them must not even
        // create the keys.
        Assert.False(Prefs.HasKey(PrefsDef.GAME_THEME) || Prefs.HasKey(PrefsDef.LB_LOGIN_RWD));

        Player.gameTheme = GameTheme.NIGHT;
        Player.gameTheme = GameTheme.NIGHT;
        Player.SaveLoginRwded(true);
        Player.SaveLoginRwded(true);
        Assert.Equal([GameTheme.NIGHT, true], heard);
    }

    [Fact]
    public void TheRecordSurvivesARestartAndOldTipsBecomeCoinsOnce()
    {
        Prefs.SetInt(PrefsDef.TIPS_CNT, 3);
        var uuid = Player.uuid;
        Player.gameTheme = GameTheme.NIGHT;
        // The largest uint does not fit an int, so it shows that the upper half of the range
        // survives storage too.
        Player.UpdateOnlineRewardTime(uint.MaxValue);
        Player.UpdateRewardDayCount(4);
        Player.CostFreeTipOnce();
        _game.Restart();
        Assert.Equal(
            (uuid, 150, GameTheme.NIGHT, uint.MaxValue, 4, 1),
            (Player.uuid, Player.gold, Player.gameTheme, Player.onlineRewardTime, Player.rewardDayCount, Player.FreeTipCnt));
    }

    [Fact]
    public void ExperienceGainsOneLevelAtATimeButIsRebuiltWhole()
    {
        // From level 1, AddExp(100) pays 10 for a single level and leaves 90, although level 2
        // asks only 20. SetTotalExp(100) pays 10 and 20 and stops with 70 at level 3, where the
        // table ends.
        Resources.Overlay("bundle/levelData", """{"1": {"level": 1, "exp": 10}, "2": {"level": 2, "exp": 20}, "3": {"level": 3, "exp": 5}}""");
        Player.SetTotalExp(0);
        Player.AddExp(100);
        Assert.Equal((2, 90), (Player.level, Player.exp));
        Player.SetTotalExp(100);
        Assert.Equal((3, 70), (Player.level, Player.exp));
    }

    [Fact]
    public void TheLevelTableHasNoGapAndNoStageIsWorthMoreThanALevel()
    {
        LobbyModel.inst.Init4Dev();
        var rows = Enumerable.Range(1, Player.maxLevel).Select(Player.GetLevelData).ToList();
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.level));
        // AddExp gains one level per call, so a stage worth more than the cheapest level could
        // leave a player with a whole level's experience unspent.
        Assert.True(LobbyModel.inst.cfgGame.arrGameBrief.Max(brief => brief.expPerLevel) <= rows.Min(row => row.exp));
    }

    /// <summary>
    /// ALL admits every country except those listed beside it, so CN is turned away by its own
    /// entry. Without ALL only listed countries pass, upper and lower case differ, and an empty or
    /// null list admits none.
    /// </summary>
    [Theory]
    [InlineData("US", new[] { "ALL", "CN" }, true)]
    [InlineData("CN", new[] { "ALL", "CN" }, false)]
    [InlineData("US", new[] { "US" }, true)]
    [InlineData("us", new[] { "US" }, false)]
    [InlineData("US", new string[0], false)]
    [InlineData("US", null, false)]
    public void CountryLists(string country, string[]? list, bool expected) =>
        Assert.Equal(expected, DiffConfig.IsCountryInCountryList(country, list));

    [Fact]
    public void TheResetInterstitialWaitsForItsDay()
    {
        Prefs.SetString(PrefsDef.FIRST_AWAKE_TIME, $"{TimeTool.GetUtcSecond()}");
        DiffConfig.Apply(new DiffData(showResetInsertCountry: ["BR"], startShowResetInsertDay: 3), "BR");
        _game.Now = _game.Now.AddDays(1);
        Assert.False(DiffConfig.showResetInsert);
        // Days count by the calendar, with the first start as day 1. A day later is day 2; the
        // next midnight opens day 3, even if 48 hours have not gone by.
        _game.Now = _game.Now.Date.AddDays(1);
        Assert.True(DiffConfig.showResetInsert);
    }
}
