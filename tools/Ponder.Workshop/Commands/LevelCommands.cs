/*
 * Generates level files, compares them with what the generator would make now, plays them to a
 * win, and merges the editors' drafts into them. Generate and Check share Make, so both see the
 * same generator output, but only Generate writes. Verify and Pack work from the stored files that
 * LevelFiles reads. After writing level files, Generate and Pack both call StageCounts.Update for
 * the game, which keeps its configuration in step.
 */
using System.CommandLine;
using Spectre.Console;

namespace Ponder.Workshop;

/// <summary><c>levels generate</c>, <c>levels verify</c> and <c>levels pack</c>.</summary>
internal static class LevelCommands
{
    public static Command Create()
    {
        var games = Arguments.Games();
        var check = new Option<bool>("--check")
        {
            Description = "Only compare each set's first mode with its file, and look for levels that repeat in the sets' families",
        };
        var generate = new Command("generate", "Write the level files and keep cfg/GameCfg in step") { games, check };
        generate.SetAction(line =>
        {
            var sets = Arguments.Sets(line, games).ToList();
            if (line.GetValue(check))
            {
                var repeats = LevelRepeats.Find(sets).ToList();
                repeats.ForEach(repeat => Console.WriteLine($"repeated: {repeat}"));
                // Count calls Check for every set, so each one is reported even after a mismatch.
                // It stands first in the condition so that repeats cannot short-circuit it.
                return sets.Count(Check) == sets.Count && repeats.Count == 0 ? 0 : 1;
            }

            sets.ForEach(Generate);
            return 0;
        });

        var every = new Option<int>("--every") { Description = "Play only every Nth stage", DefaultValueFactory = _ => 1 };
        var verify = new Command("verify", "Win every shipped stage by pointer input") { games, every };
        // Verify takes the stage index modulo this number, so zero would throw; anything below 1
        // plays every stage.
        verify.SetAction(line => Verify(Arguments.Sets(line, games), Math.Max(1, line.GetValue(every))));

        var pack = new Command("pack", "Put the editors' files into the level files");
        pack.SetAction(_ => Pack());

        return new Command("levels", "Make and check the levels") { generate, verify, pack };
    }

    private static void Generate(LevelSet set)
    {
        var modes = Make(set, set.Modes);
        foreach (var (path, content) in LevelFiles.Files(set.Game, modes))
        {
            Repository.Write(path, content);
        }

        StageCounts.Update(set.Game);

        var table = new Table().Title($"{set.Game}").AddColumns("mode", "stages", "easiest", "median", "hardest", "");
        // Lower than any real median, so the first mode is never marked as not rising.
        var before = double.MinValue;
        foreach (var (mode, levels) in modes.Index())
        {
            var sorted = levels.Select(level => level.Difficulty).Order().ToList();
            // With an even count this is the upper of the two middle values: of 4 levels, the
            // third. A mode without levels would throw here.
            var median = sorted[sorted.Count / 2];
            var remark = median > before ? "" : "[red]does not rise[/]";
            table.AddRow($"{(GameMode)mode}", $"{levels.Length}", $"{sorted[0]:0.##}", $"{median:0.##}", $"{sorted[^1]:0.##}", remark);
            before = median;
        }

        AnsiConsole.Write(table);
    }

    /// <summary>
    /// Makes only the first mode, in memory. A missing file counts as changed, and so does any
    /// difference in the text, line endings included.
    /// </summary>
    private static bool Check(LevelSet set)
    {
        var changed = LevelFiles.Files(set.Game, Make(set, modes: 1))
            .Where(file => !File.Exists(file.Path) || File.ReadAllText(file.Path) != file.Content)
            .Select(file => Path.GetRelativePath(Repository.Root, file.Path))
            .ToList();
        Console.WriteLine(changed.Count == 0 ? $"{set.Game}: unchanged" : $"{set.Game}: would change {string.Join(", ", changed)}");
        return changed.Count == 0;
    }

    private static IReadOnlyList<Level[]> Make(LevelSet set, int modes) =>
        Work.WithProgress($"{set.Game}", modes * set.StagesPerMode, step => LevelGenerator.Generate(set, modes, step));

    private static int Verify(IReadOnlyList<LevelSet> sets, int every)
    {
        var empty = sets.Where(set => !LevelFiles.Stages(set.Game).Any()).ToList();
        empty.ForEach(set => Console.Error.WriteLine($"{set.Game} has no level files."));

        // The index restarts with each set and runs on across its modes: with 10, the stages at 0,
        // 10, 20 and so on are played.
        var stages = sets.SelectMany(set => LevelFiles.Stages(set.Game).Where((_, index) => index % every == 0)).ToList();
        // Each stage gets a game of its own, so one that is lost leaves no state behind for the
        // next.
        var lost = Work.TryEach("Playing", stages, stage => $"{stage.Game} {stage.Key}", stage =>
        {
            using var game = HeadlessGame.Start();
            game.Enter(stage);
            game.Win();
        });
        Console.WriteLine($"{stages.Count - lost} of {stages.Count} stages won");
        // A set without files fails the command even if all the stages played were won.
        return lost + empty.Count == 0 ? 0 : 1;
    }

    private static int Pack()
    {
        using var game = HeadlessGame.StartBare();
        var editors = PuzzleKit.All.SelectMany(kit => kit.Editors).ToList();
        foreach (var editor in editors)
        {
            foreach (var name in editor.Strays(editor.Folder))
            {
                Console.Error.WriteLine($"{editor.Name}: {name}.json was left out: its name is not MODE_STAGE, as 2_14 is.");
            }
        }

        var drafts = editors.SelectMany(editor => editor.Collect(editor.Folder)).ToList();
        var packed = 0;
        // Ordered by game, then mode, so that a new mode is written before the next one looks for
        // it.
        foreach (var file in drafts.GroupBy(draft => (draft.Stage.Game, draft.Stage.Mode)).OrderBy(file => file.Key))
        {
            var (name, mode) = file.Key;
            var texts = LevelFiles.Read(name, mode);
            var followsAMode = mode == GameMode.EASY || LevelFiles.Read(name, mode - 1).Count > 0;
            // Ascending stages let drafts build on each other: after 3 stored texts, draft 4 is
            // appended and draft 5 then fits too.
            foreach (var (stage, text) in file.OrderBy(draft => draft.Stage.Num))
            {
                // Stages must stay contiguous. With 3 texts, stages 1 to 3 replace and 4 appends,
                // while 5 without a 4 is refused; a mode also needs a nonempty one before it.
                if (!followsAMode || stage.Num < 1 || stage.Num > texts.Count + 1)
                {
                    Console.Error.WriteLine($"{name} {stage.Key} was left out: it would leave a gap before it.");
                    continue;
                }

                // Replaces or appends: of 3 texts, stage 2 keeps the first and third, and stage 4
                // keeps all three and adds one.
                texts = [.. texts.Take(stage.Num - 1), text, .. texts.Skip(stage.Num)];
                Repository.Write(LevelFiles.LevelPath(name, mode), LevelFiles.Format(mode, texts));
                packed++;
            }

            StageCounts.Update(name);
        }

        Console.WriteLine($"{packed} of {drafts.Count} levels packed");
        return packed == drafts.Count ? 0 : 1;
    }
}
