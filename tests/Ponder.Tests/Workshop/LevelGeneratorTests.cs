/*
 * Checks the making of levels: LevelGenerator's choice and order, the keys by which Symmetry
 * recognises equal levels, the search for repeats over all shipped sets, and the writing of stage
 * counts into the configuration. The generator is tried on Numbers, a small set whose levels are
 * plain numbers, so that the outcome can be worked out by hand.
 */
namespace Ponder.Tests;

public sealed class LevelGeneratorTests
{
    [Fact]
    public void LevelsAreDistinctOrderedAndTheSameOnEveryRun()
    {
        var modes = LevelGenerator.Generate(new Numbers(range: 40), modes: 3);
        // Three modes of 10 stages need 30 different keys: the guide and 29 of the 40 numbers.
        Assert.Equal(30, modes.SelectMany(mode => mode).DistinctBy(level => level.Key).Count());
        Assert.Equal("guide", modes[0][0].Text);
        // The first stage is left out of the comparison because the guide stays in front in spite
        // of its difficulty of 99.
        Assert.All(modes, mode => Assert.Equal(mode.Skip(1).OrderBy(level => level.Difficulty), mode.Skip(1)));
        // The first mode must not depend on how many modes are generated after it.
        Assert.Equal(modes[0], LevelGenerator.Generate(new Numbers(range: 40), modes: 1)[0]);
    }

    /// <summary>
    /// The guide and the numbers 0 to 4 fill six stages, so the seventh is the one that cannot be
    /// made.
    /// </summary>
    [Fact]
    public void ASetThatRunsOutOfLevelsSaysWhere() =>
        Assert.Contains("BLOCK 1_7", Assert.Throws<InvalidOperationException>(() => LevelGenerator.Generate(new Numbers(5), 1)).Message);

    /// <summary>Sets that share a format could ship the same level: those that do not are families of one.</summary>
    [Fact]
    public void NoLevelRepeatsAnywhereInTheGame()
    {
        var repeats = LevelRepeats.Find(PuzzleKit.AllSets).ToList();
        Assert.True(repeats.Count == 0, $"Repeated: {string.Join("; ", repeats)}");
    }

    [Fact]
    public void KeysIgnoreTurningMirroringAndOptionallyColours()
    {
        static string Key(bool recolor, params string[] rows) =>
            Symmetry.Key(rows[0].Length, rows.Length, (x, y) => rows[y][x] - '0', recolor);

        // The second grid is the first after a quarter turn and a mirroring.
        Assert.Equal(Key(false, "112", "133"), Key(false, "32", "31", "11"));
        // Here 1 and 2 have changed places, which counts as the same level only when colours are
        // ignored.
        Assert.NotEqual(Key(false, "112", "133"), Key(false, "221", "233"));
        Assert.Equal(Key(true, "112", "133"), Key(true, "221", "233"));
        // No recolouring helps here: the colours cover 3, 1 and 2 cells in one grid and 2 each in
        // the other.
        Assert.NotEqual(Key(true, "112", "133"), Key(true, "122", "133"));
        // The point (3, 1) lies on no mirror axis, so all 12 symmetries move it to different
        // places. Each keeps its squared distance from the centre, 9 + 3 + 1 = 13.
        Assert.Equal(12, Symmetry.Hexagonal.Select(map => map(3, 1)).Distinct().Count());
        Assert.All(Symmetry.Hexagonal.Select(map => map(3, 1)), at => Assert.Equal(13, (at.X * at.X) + (at.X * at.Y) + (at.Y * at.Y)));
    }

    [Fact]
    public void StageCountsChangeOnlyTheirOwnLines()
    {
        // BLOCK_TRI comes first and begins with the other name, so a search for the bare prefix
        // would change the wrong entry.
        const string config = """
            { "strName": "BLOCK_TRI", "arrInfos": [
                    { "mode": 0, "stageNum": 50 }
                  ] },
            { "strName": "BLOCK", "arrInfos": [
                    { "mode": 0, "stageNum": 50, "unlockCoin": 50 }
                  ] }
            """;
        Assert.Equal(config, StageCounts.Apply(config, GameName.BLOCK, [50]));
        // Only the stage count of BLOCK is followed by a comma, so the replacement leaves the
        // other two 50s alone.
        Assert.Equal(config.Replace("50, ", "7, "), StageCounts.Apply(config, GameName.BLOCK, [7]));
        Assert.Contains("\"name\": \"NORMAL\", \"stageNum\": 9", StageCounts.Apply(config, GameName.BLOCK, [50, 9]));
    }

    /// <summary>
    /// Gives the guide for the first slot, and otherwise a number below the range or, about half
    /// the time, null, so the generator also has to cope with failed attempts.
    /// </summary>
    private sealed class Numbers(int range) : LevelSet(GameName.BLOCK)
    {
        public override int Modes => 3;

        public override int StagesPerMode => 10;

        public override Level? Make(Slot slot, Random random)
        {
            var number = random.Next(range);
            return slot.IsFirst ? new Level("guide", "guide", 99) { Chapter = -1 }
                : random.Chance(0.5) ? new Level($"{number}", $"{number}", number)
                : null;
        }
    }
}
