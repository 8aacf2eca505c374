/*
 * Runs random play, damaged levels and saves, a search for leaks and a simulated economy at a
 * small scale. Most of the work is done by the trial classes, which the tests call with small
 * numbers; the test of stored values drives a game itself.
 */
namespace Ponder.Tests;

/// <summary>Short runs of the trials; <c>scripts/workshop trial</c> makes the long ones.</summary>
public sealed class TrialTests
{
    /// <summary>
    /// Taken from the sets themselves, so a new puzzle is tried without a change here.
    /// </summary>
    public static TheoryData<GameName> Games => [.. PuzzleKit.AllSets.Select(set => set.Game)];

    /// <summary>
    /// The end-of-level window must turn up within the 1000 inputs, so a run that never finishes a
    /// level fails too.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayBreaksNothing(int seed) => Assert.Contains(WindowId.FINISH, RandomPlay.Run(seed, inputs: 1000).Seen);

    [Theory]
    [MemberData(nameof(Games))]
    public void ASpoiltLevelLeavesAWorkingGame(GameName game)
    {
        for (var kind = 0; kind < 4; kind++)
        {
            BadData.SpoilLevel(new StageId(game, GameMode.NORMAL, 3), kind);
        }
    }

    /// <summary>
    /// The values are of the wrong type, too large for an int, or readable but outside what the key
    /// allows.
    /// </summary>
    [Theory]
    [InlineData("PassBLOCK_EASY", (long)int.MaxValue)]
    [InlineData("PassBLOCK_EASY", "x")]
    [InlineData("GameTheme", 99L)]
    [InlineData("gold", -1L)]
    [InlineData("gold", long.MaxValue)]
    [InlineData("PassBLOCK_EASY", 99_999_999_999_999L)]
    public void AnImpossibleStoredValueIsSetAsideAndProgressStays(string key, object value)
    {
        using var game = HeadlessGame.Start();
        game.Pass(GameName.BLOCK, GameMode.EASY, 7);

        game.Restart(restarting =>
        {
            // Written while the game is down, and Prefs are opened again so that the coming start
            // reads the spoilt value.
            restarting.Save.Write(new Dictionary<string, object?> { [key] = value });
            Prefs.Open(restarting.Save);
        });

        Assert.Equal(value, game.Save.Load()[$"{key}.unreadable1"]);
        // The count is 7 again even in the rows that overwrote that very count.
        Assert.Equal((7, 0), (LobbyModel.inst.GetPassStageNum(GameName.BLOCK, GameMode.EASY), CharModel.inst.gold));
    }

    [Fact]
    public void LevelsLeaveNothingAlive()
    {
        var round = PuzzleKit.AllSets.Count();

        var counts = Leaks.Run(round, 2 * round);

        // How many objects stay alive does not matter, only that twice as many levels leave no
        // more of them.
        Assert.Equal(counts[0].Alive, counts[1].Alive);
    }

    [Fact]
    public void LevelUpsAlonePayForEveryStageAndATipOnEachTenth()
    {
        var player = Economy.Simulate();

        Assert.Equal((0, 0), (player.Unsolved, player.TipsMissed));
        Assert.InRange(player.AllOpenAt, 1, 150);
    }
}
