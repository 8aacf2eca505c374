/*
 * Puts a headless game into levels and through a pause, then checks which window is on top, shown
 * alone or absent. Each test starts its own game and disposes of it at the end of the method. The
 * interstitial tests share StartWithAnAdDue, which brings progress and clock to the point where an
 * advertisement is due before the level or the pause is tried.
 */
namespace Ponder.Tests;

/// <summary>What comes up by itself as a level starts or the game wakes.</summary>
public sealed class OfferTests
{
    /// <summary>
    /// The EASY rows sit on both sides of the boundary: stage 5 gets no reward window, stage 6
    /// does. In NORMAL the first stage already has it.
    /// </summary>
    [Theory]
    [InlineData(GameMode.EASY, 5, false)]
    [InlineData(GameMode.EASY, 6, true)]
    [InlineData(GameMode.NORMAL, 1, true)]
    public void TheLoginRewardWaitsUntilTheTutorialsAreOver(GameMode mode, int stage, bool offered)
    {
        using var game = HeadlessGame.Start();
        LobbyUtils.JoinGame(stage, mode, GameName.BLOCK);
        Assert.Equal(offered, Stage.Root.TopWindow is SevenRewardWindow);
    }

    [Fact]
    public void OffersThatComeTogetherShowOneAtATime()
    {
        using var game = HeadlessGame.Start();
        game.Pass(GameName.BLOCK, GameMode.EASY, 9);
        LobbyUtils.JoinGame(10, GameMode.EASY, GameName.BLOCK);

        foreach (var next in (WindowId[])[WindowId.LB_SEVENT_REWARD, WindowId.COIN_ACHIEVE, WindowId.RATE_US])
        {
            // Assert.Single fails if two dialogs are up together, so this checks the order and the
            // one-at-a-time rule at once.
            Assert.Equal(next, Assert.Single(game.Shown.OfType<DialogWindow>()).windowId);
            // The login reward takes no back key: its close button takes the plain reward.
            if (next == WindowId.LB_SEVENT_REWARD)
            {
                game.Tap("btnClose");
            }
            else
            {
                game.Back();
            }
        }

        Assert.True(game.Find<PuzzleWindow>().AcceptsInput);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnInterstitialComesBeforeALevelUnlessAVideoJustDid(bool fromVideoClose, bool breaks)
    {
        using var game = StartWithAnAdDue();
        LobbyUtils.JoinGame(1, GameMode.EASY, GameName.BLOCK, fromVideoClose);
        Assert.Equal(breaks, game.IsShowing<AdBreakWindow>());
        if (breaks)
        {
            game.CloseAd();
        }

        // Runs for both rows: with or without an advertisement, the level must take input within 3
        // seconds.
        game.WaitUntil(() => game.Find<PuzzleWindow>().AcceptsInput, seconds: 3);
    }

    [Theory]
    [InlineData("[]", false)]
    [InlineData("""["ALL"]""", true)]
    public void WakingShowsAnInterstitialOnlyInTheListedCountries(string countries, bool breaks)
    {
        // With two dollar signs only doubled braces insert a value, so the outer JSON braces stay
        // literal.
        var switches = $$"""{"showAwakeInsertCountry": {{countries}}}""";
        using var game = StartWithAnAdDue(new() { Resources = { [DiffConfig.DIFF_DATA_PATH] = switches } });
        game.Pause();
        Assert.False(game.IsShowing<AdBreakWindow>());
        game.Resume();
        Assert.Equal(breaks, game.IsShowing<AdBreakWindow>());
    }

    private static HeadlessGame StartWithAnAdDue(GameOptions? options = null)
    {
        var game = HeadlessGame.Start(options);
        game.Pass(GameName.BLOCK, GameMode.EASY, DiffConfig.newbieLevelCount + 1);
        game.Now += TimeSpan.FromHours(1);
        game.Advance(1);
        return game;
    }
}
