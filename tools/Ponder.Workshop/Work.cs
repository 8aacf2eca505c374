using System.Collections.Concurrent;
using Spectre.Console;

namespace Ponder.Workshop;

/// <summary>Long work, on all cores and with a progress bar.</summary>
public static class Work
{
    /// <summary>Hands the items out one at a time, since they can differ a thousandfold in cost.</summary>
    public static void Each<T>(IEnumerable<T> items, Action<T> work) => Parallel.ForEach(
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
        work);

    /// <summary>Runs work that calls its argument once for each of its <paramref name="steps"/>.</summary>
    public static T WithProgress<T>(string title, int steps, Func<Action, T> work) =>
        AnsiConsole.Progress().AutoClear(true).Start(context =>
        {
            var bar = context.AddTask(Markup.Escape(title), maxValue: steps);
            return work(() => bar.Increment(1));
        });

    /// <summary>Tries every item, then names those that failed on standard error. Answers how many did.</summary>
    public static int TryEach<T>(string title, IReadOnlyList<T> items, Func<T, string> name, Action<T> work)
    {
        var failures = WithProgress(title, items.Count, step =>
        {
            var messages = new string?[items.Count];
            Each(items.Index(), entry =>
            {
                try
                {
                    work(entry.Item);
                }
                catch (Exception e)
                {
                    messages[entry.Index] = $"{name(entry.Item)} failed: {(e is PlayException ? e.Message : e)}";
                }

                step();
            });
            return messages.OfType<string>().ToList();
        });

        failures.ForEach(Console.Error.WriteLine);
        return failures.Count;
    }
}
