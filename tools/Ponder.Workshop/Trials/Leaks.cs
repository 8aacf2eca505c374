namespace Ponder.Workshop;

/// <summary>What stays alive in one game after it has entered and left many levels.</summary>
public static class Leaks
{
    /// <summary>
    /// Plays levels of every type in turn, leaving each in mid-play, and takes a census after each of the given counts.
    /// </summary>
    public static List<Census> Run(params int[] checkpoints)
    {
        using var game = HeadlessGame.Start();
        var random = new Random(1);
        var monkey = new Monkey(game, random);
        var sets = PuzzleKit.AllSets.Select(set => LevelFiles.Stages(set.Game).ToList()).ToList();
        List<Census> counts = [];
        for (var level = 1; level <= checkpoints[^1]; level++)
        {
            game.Enter(random.Pick(sets[level % sets.Count]));
            game.PlayPart(gestures: 2);
            game.Render(scale: 0.25f).Dispose();
            game.Back();
            monkey.GoHome();
            if (checkpoints.Contains(level))
            {
                game.Advance(10);
                monkey.GoHome();
                game.Advance(5);
                counts.Add(Take(game, level));
            }
        }

        return counts;
    }

    private static Census Take(HeadlessGame game, int levels)
    {
        game.Sounds.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        ModelBase[] models = [CharModel.inst, RouletteModel.inst, DailyDataModel.inst];
        var listeners = Message.ListenerCount + models.Sum(model => model.ListenerCount);
        var alive = new Alive(TimeManager.Count, Tweens.Count, Routines.Count, listeners, Actor.Count, Stage.Root.Descendants().Count());
        return new Census(levels, alive, GC.GetTotalMemory(forceFullCollection: true) / 1048576.0);
    }

    public readonly record struct Alive(int Timers, int Tweens, int Routines, int Listeners, int Actors, int Widgets);

    public readonly record struct Census(int Levels, Alive Alive, double HeapMegabytes);
}
