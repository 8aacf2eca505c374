/*
 * Runs stress trials on the game and turns their outcome into an exit code. Counted wraps the
 * trials that take a number and a first seed; each of these methods returns zero for success. Most
 * spread their cases through Work.TryEach, which gives the number that failed, while the leak and
 * economy trials judge a single result. A seed or way named in a failure can be passed as --seed
 * to begin there.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Ponder.Workshop;

/// <summary><c>trial</c>: long runs that try to break the whole game. Each exits 1 and says what broke.</summary>
internal static class TrialCommands
{
    /// <summary>
    /// These turn the requested totals into runs: 100,000 inputs make 50 seeds, and 200 kills make
    /// 20 saves.
    /// </summary>
    private const int InputsPerSeed = 2000, KillsPerSave = 10;
    /// <summary>
    /// A factor on the first census: from 40 MB, the heap may reach 50 MB.
    /// </summary>
    private const double HeapGrowthAllowed = 1.25;

    public static Command Create()
    {
        var folder = new Argument<string>("FOLDER");
        var victim = new Command("victim") { folder };
        // Left out of the help, but it still runs when called by name.
        victim.Hidden = true;
        victim.SetAction(line => Kills.WinUntilKilled(line.GetRequiredValue(folder)));
        var economy = new Command("economy", "Simulate a player who solves every stage and watches no video");
        economy.SetAction(_ => Economize());
        return new Command("trial", "Try to break the game")
        {
            Counted("random", "Random clicks, drags, keys, pauses, dates and restarts", "INPUTS", 100_000, PlayAtRandom),
            Counted("kills", "Kill the game while it wins, and read the save", "KILLS", 200, Kill),
            Counted("saves", "Spoil each stored value", "WAYS", 9, SpoilSaves),
            Counted("levels", "Spoil the level texts of each set", "LEVELS", 80, SpoilLevels),
            Counted("leaks", "Enter and leave levels, and count what stays alive", "LEVELS", 1000, Leak),
            economy,
            victim,
        };
    }

    private static Command Counted(string name, string description, string unit, int usual, Func<int, int, int> run)
    {
        var count = new Argument<int>(unit) { DefaultValueFactory = _ => usual };
        var seed = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var command = new Command(name, description) { count, seed };
        // Trials return a count of failures, and exit codes can wrap at 256 on some systems, where
        // 256 failures would read as 0. So 7 failures become 1.
        command.SetAction(line => Math.Min(1, run(line.GetValue(count), line.GetValue(seed))));
        return command;
    }

    private static int PlayAtRandom(int inputs, int firstSeed)
    {
        // The division rounds down, with at least one seed: 5,000 inputs make 2 seeds, and 500
        // still play a full 2,000.
        var seeds = Enumerable.Range(firstSeed, Math.Max(1, inputs / InputsPerSeed)).ToList();
        // A monkey is added only once its run returns, so the count below leaves out seeds that
        // threw. The bag takes additions from several threads.
        ConcurrentBag<Monkey> monkeys = [];
        var failed = Work.TryEach("Playing", seeds, seed => $"Seed {seed}", seed => monkeys.Add(RandomPlay.Run(seed, InputsPerSeed)));
        var (types, windows) = (monkeys.SelectMany(m => m.Visited).Distinct().Count(), monkeys.SelectMany(m => m.Seen).Distinct().Count());
        Console.WriteLine($"{monkeys.Count * InputsPerSeed} inputs held, in {types} types and {windows} windows; {failed} failed");
        return failed;
    }

    private static int Kill(int kills, int firstSeed)
    {
        var seeds = Enumerable.Range(firstSeed, Math.Max(1, kills / KillsPerSave)).ToList();
        var wins = 0;
        var failed = Work.TryEach("Killing", seeds, seed => $"Save {seed}", seed =>
        {
            using var folder = new ScratchFolder();
            var (random, held) = (new Random(seed), 0);
            for (var kill = 0; kill < KillsPerSave; kill++)
            {
                var holds = Kills.KillOnce(folder.Path, random);
                // Each kill must leave more wins than the last: counts of 3, 5, 5 fail at the
                // third. As held starts at 0, the first kill needs at least one win.
                held = holds > held ? holds : throw new PlayException($"The save held {held} wins, and after more it holds {holds}.");
            }

            // Reached only after all the kills of a save held, so a failed save adds nothing.
            // Interlocked keeps the sum right if saves run in parallel.
            Interlocked.Add(ref wins, held);
        });
        Console.WriteLine($"{(seeds.Count - failed) * KillsPerSave} kills during {wins} wins left a sound save; {failed} saves failed");
        return failed;
    }

    private static int SpoilSaves(int ways, int firstSeed)
    {
        var save = BadData.WellUsedSave(inputs: 15_000);
        // Every key meets every way: 20 keys and 9 ways make 180 cases. A first seed of 10 means
        // ways 10 to 18.
        var cases = (from key in save.Keys.Order() from kind in Enumerable.Range(firstSeed, ways) select (key, kind)).ToList();
        var failed = Work.TryEach("Spoiling", cases, c => $"{c.key}, way {c.kind},", c => BadData.SpoilValue(save, c.key, c.kind));
        Console.WriteLine($"{cases.Count - failed} of {cases.Count} spoilt values of {save.Count} keys left a working game");
        return failed;
    }

    private static int SpoilLevels(int levels, int firstSeed)
    {
        var cases = (
            from set in PuzzleKit.AllSets
            let stages = LevelFiles.Stages(set.Game).ToList()
            from kind in Enumerable.Range(firstSeed, levels)
            select (stage: kind % 5 == 0 ? set.First : new Random(kind).Pick(stages), kind)).ToList();
        var failed = Work.TryEach("Spoiling", cases, c => $"{c.stage}, way {c.kind},", c => BadData.SpoilLevel(c.stage, c.kind));
        Console.WriteLine($"{cases.Count - failed} of {cases.Count} spoilt levels left a working game");
        return failed;
    }

    /// <summary>
    /// The seed is ignored and is there only to fit Counted.
    /// </summary>
    private static int Leak(int levels, int _)
    {
        // The second count is at least 51, so it lies beyond the first census, which serves as the
        // baseline.
        var counts = Leaks.Run(50, Math.Max(levels, 51));
        counts.ForEach(census => Console.WriteLine($"After {census.Levels} levels: {census.Alive}, {census.HeapMegabytes:0.0} MB of heap"));
        // The number alive must be exactly equal, while the heap has some leeway.
        return counts[0].Alive == counts[1].Alive && counts[1].HeapMegabytes <= counts[0].HeapMegabytes * HeapGrowthAllowed ? 0 : 1;
    }

    private static int Economize()
    {
        var result = Economy.Simulate();
        Console.WriteLine($"Solved {result.Solved} stages, with {result.Unsolved} out of reach and {result.Coins} coins left");
        Console.WriteLine($"Every type was open after {result.AllOpenAt} stages");
        Console.WriteLine($"Too dear at the time: {result.TipsMissed} tips, {result.Detours} modes");
        // Detours are printed but do not fail the trial; unsolved stages, missed tips or types
        // that never all opened do.
        return result is { Unsolved: 0, TipsMissed: 0, AllOpenAt: > 0 } ? 0 : 1;
    }
}
