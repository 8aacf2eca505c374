namespace Ponder.Workshop;

/// <summary>The game on spoilt data. It may log errors, but must not throw, strand the player or lose what was sound.</summary>
public static class BadData
{
    private const int Pokes = 25;

    /// <summary>A save that has seen a lot of play.</summary>
    public static Dictionary<string, object> WellUsedSave(int inputs)
    {
        var save = new MemorySave();
        RandomPlay.Run(seed: 2, inputs, save);
        return save.Load();
    }

    /// <summary>Starts on a save in which one value is spoilt, and goes round the screens that read the save.</summary>
    public static void SpoilValue(Dictionary<string, object> sound, string key, int kind)
    {
        var random = new Random(kind);
        Progress before;
        using (HeadlessGame.Start(new GameOptions { Save = SaveOf(sound) }))
        {
            before = Progress.Read();
        }

        var spoilt = Mutation.Of(sound[key], kind, random);
        Survive($"{spoilt}", new GameOptions { Save = SaveOf(new(sound) { [key] = spoilt }) }, game =>
        {
            if (Progress.Read().LostSince(before) is { Count: > 1 } lost)
            {
                throw new PlayException($"One value took the progress of {string.Join(", ", lost)} with it.");
            }

            var monkey = new Monkey(game, random) { ChecksProgress = false };
            foreach (var window in (WindowId[])[WindowId.SETTING, WindowId.BRAIN, WindowId.MISSION, WindowId.LB_SEVENT_REWARD])
            {
                monkey.GoHome();
                WindowManager.Open(window);
                monkey.Poke(3);
            }

            foreach (var stage in StagesNamedBy(key).DefaultIfEmpty(new StageId(GameName.BLOCK, GameMode.EASY, 2)))
            {
                monkey.GoHome();
                LobbyUtils.OpenGameMode(stage.Game);
                LobbyUtils.OpenGameStage(stage.Mode);
                game.Enter(stage);
                monkey.Poke(5);
            }

            monkey.GoHome();
        });
    }

    /// <summary>Enters a stage whose text is spoilt, and tries the board, the tip and the reset if it opens.</summary>
    public static void SpoilLevel(StageId stage, int kind)
    {
        var random = new Random((kind * 1000) + stage.Num);
        var spoilt = Mutation.Of(LevelFiles.Text(stage), kind, random);
        var file = LevelFiles.Format(stage.Mode, Enumerable.Range(1, stage.Num).Select(num => num == stage.Num ? spoilt : null));
        Survive(spoilt, new GameOptions { Resources = { [LevelFiles.ResourcePath(stage.Game, stage.Mode)] = file } }, game =>
        {
            game.Enter(stage);
            var monkey = new Monkey(game, random);
            if (Stage.Root.TopWindow is PuzzleWindow window)
            {
                game.Render(scale: 0.1f).Dispose();
                foreach (var button in (Button[])[window.BottomBar.comAdTips, window.BottomBar.comAdTips, window.BottomBar.btnReset])
                {
                    game.Tap(button.StageCenter);
                    game.Advance(2);
                }

                monkey.Poke(Pokes);
            }

            monkey.GoHome();
        });
    }

    private static void Survive(string spoilt, GameOptions options, Action<HeadlessGame> play)
    {
        try
        {
            using var game = HeadlessGame.Start(options with { Prepare = starting => starting.AllowErrors("") });
            play(game);
            if (game.Logged.FirstOrDefault(entry => entry.Level == LogLevel.Exception) is { IsError: true } thrown)
            {
                throw new PlayException(thrown.Stack);
            }
        }
        catch (Exception fault)
        {
            var what = fault is PlayException ? fault.Message : $"{fault}";
            throw new PlayException($"{what}\nThe data was: {spoilt[..Math.Min(spoilt.Length, 2000)]}");
        }
    }

    /// <summary>A stage of each puzzle type that a key seems to belong to; a key that ends in mode and stage names those too.</summary>
    private static IEnumerable<StageId> StagesNamedBy(string key) =>
        from set in PuzzleKit.AllSets
        where key.Replace("_", "").Contains($"{set.Game}".Replace("_", ""), StringComparison.OrdinalIgnoreCase)
        select LevelFiles.Stages(set.Game).FirstOrDefault(stage => key.EndsWith($"_{stage.Key}", StringComparison.Ordinal), set.First);

    private static MemorySave SaveOf(Dictionary<string, object> values)
    {
        var save = new MemorySave();
        save.Write(values.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
        return save;
    }
}
