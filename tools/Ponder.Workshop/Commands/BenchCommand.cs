/*
 * Measures the chosen level sets and the solvers of their kits, and prints one table for each. The
 * command's action resolves the sets, and Print then calls PlayRow or SolverRow for each subject
 * in turn. Both rows take their three middle figures from Figures, so a change there must be
 * matched in both column lists.
 */
using System.CommandLine;
using Spectre.Console;

namespace Ponder.Workshop;

/// <summary><c>bench</c>. It works on one thread, so that the measurements do not disturb each other.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var games = Arguments.Games();
        var scale = Arguments.Scale();
        var command = new Command("bench", "Time frames in play, level opening and solvers") { games, scale };
        command.SetAction(line =>
        {
            var sets = Arguments.Sets(line, games);
            // Sets can share a kit, and Distinct keeps its benchmarks from running once for each
            // of them.
            var benchmarks = sets.Select(set => PuzzleKit.For(set.Game)).Distinct().SelectMany(kit => kit.Benchmarks).ToList();
            string[] columns = ["set", "stage", "frame ms", "p99 ms", "KB a frame", "opening ms"];
            Print("Largest boards in play", sets, set => PlayRow(set, line.GetValue(scale)), columns);
            Print("Solvers", benchmarks, SolverRow, "benchmark", "median ms", "p99 ms", "KB a run", "runs a second");
        });
        return command;
    }

    private static string[] PlayRow(LevelSet set, float scale)
    {
        var (frames, opening) = (Stopwatches.Frames(set.Largest, scale), Stopwatches.Opening(set.Largest, scale));
        return [$"{set.Game}", set.Largest.Key, .. Figures(frames), $"{opening.Percentile(0.5):0.0}"];
    }

    private static string[] SolverRow(Benchmark benchmark)
    {
        var runs = Stopwatches.Runs(benchmark);
        // Runs divided by seconds: 50 runs in 200 ms give 50 * 1000 / 200 = 250 a second.
        return [Markup.Escape(benchmark.Name), .. Figures(runs), $"{runs.Count * 1000 / runs.TotalMilliseconds:0}"];
    }

    /// <summary>
    /// The median, the 99th percentile and the KB of one run, in the order of the column headings.
    /// </summary>
    private static string[] Figures(Samples samples) =>
        [$"{samples.Percentile(0.5):0.00}", $"{samples.Percentile(0.99):0.00}", $"{samples.BytesPerRun / 1024:0.0}"];

    private static void Print<T>(string title, IReadOnlyList<T> subjects, Func<T, string[]> measure, params string[] columns)
    {
        if (subjects.Count == 0)
        {
            return;
        }

        // The table is complete before Write gets it, so it appears after the measuring and not
        // row by row.
        AnsiConsole.Write(Work.WithProgress(title, subjects.Count, step =>
        {
            var table = new Table().Title(title).AddColumns(columns);
            foreach (var subject in subjects)
            {
                table.AddRow(measure(subject));
                step();
            }

            return table;
        }));
    }
}
