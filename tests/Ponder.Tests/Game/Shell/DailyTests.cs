/*
 * Checks data tied to the calendar: daily counters and login streaks, and the daily challenges
 * with their monthly reset. The tests set the game clock directly and call the models, with no
 * service layer or lobby. Stored preferences carry state across restarts and are also written by
 * hand to test unreadable data.
 */
namespace Ponder.Tests;

public sealed class DailyTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// On the same day both videos still count and nothing is announced. From June 30 to July 1 the
    /// total is 2, the videos are 0 and the streak is 2. After a gap of two days the event comes
    /// without a streak, which leaves just "login ".
    /// </summary>
    [Theory]
    [InlineData(6, 0, 1, 2, "")]
    [InlineData(6, 1, 2, 0, "login 2")]
    [InlineData(6, 2, 2, 0, "login ")]
    [InlineData(12, 1, 2, 0, "login ")]
    public void ANewDayResetsTheCountersAndAnnouncesALongerStreak(int month, int daysLater, int total, int videos, string announced)
    {
        _game.Now = new DateTime(2025, month, DateTime.DaysInMonth(2025, month), 12, 0, 0, DateTimeKind.Utc);
        DailyDataModel.inst.Init();
        object? watched = null;
        DailyDataModel.inst.AddListener(DailyEvent.IN_GAME_WATCH_VIDEO_UPDATE, count => watched = count);
        DailyDataModel.inst.WatchOneVideoInGame();
        DailyDataModel.inst.WatchOneVideoInGame();
        Assert.Equal(2, watched);
        _game.Now = _game.Now.AddDays(daysLater);
        _game.Restart();

        var heard = "";
        // The model is fetched again after the restart, and the listener must be added before
        // Init, which sends the event.
        var daily = DailyDataModel.inst;
        daily.AddListener(DailyEvent.DAILY_LOGIN, streak => heard += $"login {streak}");
        daily.Init();
        Assert.Equal((total, videos, announced), (daily.TotalLoginDay, daily.WatchVideoCntInGame, heard));
    }

    [Fact]
    public void AnUnreadableDayIsKeptAsideAndAFreshOneBegins()
    {
        Prefs.SetString("dailyData", "{oops");
        DailyDataModel.inst.Init();
        Assert.Equal("{oops", Prefs.GetString("dailyData.unreadable1"));
        // The fresh record is written at once. Day 69 of a 365-day year is March 10, the game's
        // starting date.
        Assert.StartsWith("""{"dayOfYear":69,"dailyVideo":5,"consecutiveDay":1,"totalDay":1,""", Prefs.GetString("dailyData"));
    }

    [Fact]
    public void EveryPositiveWeightIsDrawn()
    {
        var data = new DailyChallengesLevelData
        {
            gameName = [GameName.BLOCK, GameName.FLOW, GameName.GEAR, GameName.SUDOKU],
            gameProbability = [2, 0, -3, 1],
        };
        Assert.Equal([GameName.BLOCK, GameName.SUDOKU], Enumerable.Range(0, 100).Select(_ => data.DrawGame()).Distinct().Order());
    }

    [Fact]
    public void AChallengeStartsANewGameAndThenRunsAheadOfThePlayer()
    {
        // Ranges with equal ends and a single game take the chance out of the draw: model_1 gives
        // 3, model_2 gives 7, and game 10 is BLOCK.
        Resources.Overlay("cfg/DailyChallengesData", """{"model_1": [3, 3], "model_2": [7, 7], "gameName": [10], "gameProbability": [1]}""");
        LobbyModel.inst.Init4Dev();
        var player = CharModel.inst;
        var second = string.Format(PrefsDef.DAILY_CHALLENGES_LEVEL_INFO, 5, 2);
        // The last number is beyond the int limit of 2,147,483,647, so the entry cannot be read.
        // It is kept under another key and a new challenge is drawn.
        Prefs.SetString(second, "3_0_99999999999");
        Assert.Equal([1, 0, 10], player.GetDailyChallengesLevel(1, 5)!);
        Assert.Equal([3, 0, 10], player.GetDailyChallengesLevel(2, 5)!);
        Assert.Equal("3_0_99999999999", Prefs.GetString($"{second}.unreadable1"));

        // Records the last NORMAL stage, so the next draw follows model_2 and gives 7. The
        // challenge drawn before stays [3, 0, 10], because it was stored.
        StageModel.inst.UpdateRecord(GameName.BLOCK, 2, LobbyModel.inst.GetLevelInfo(GameMode.NORMAL, GameName.BLOCK).stageNum, 0);
        Assert.Equal([7, 2, 10], player.GetDailyChallengesLevel(6, 5)!);
        Assert.Equal([3, 0, 10], player.GetDailyChallengesLevel(2, 5)!);
        Assert.Null(player.GetDailyChallengesLevel(11, 5));
    }

    [Fact]
    public void ANewMonthForgetsTheChallengesAndANewDayDoesNot()
    {
        var player = CharModel.inst;
        player.ResetDailyChallengesData();
        player.AddDailyChallengesLevelNum(4, 10);
        _game.Now = _game.Now.AddDays(1);
        player.CheckDailyChallenges();
        Assert.Equal(4, player.GetDailyChallengesLevelNum(10));

        _game.Now = new DateTime(2025, 6, 20, 0, 0, 0, DateTimeKind.Utc);
        player.CheckDailyChallenges();
        // The count is back at 1 in the new month. June 2025 has 30 days and begins on a Sunday,
        // so with weeks from Monday it touches six: the 1st alone, four full weeks, and the 30th.
        Assert.Equal((1, 30, 6), (player.GetDailyChallengesLevelNum(10), player.GetMonthDayNum(), player.GetMonthWeekNum()));
    }
}
