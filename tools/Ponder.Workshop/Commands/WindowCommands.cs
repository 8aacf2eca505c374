/*
 * Opens the desktop game straight at a stage or a level editor. Play and Edit each check their
 * arguments first and hand an opening action to the function from AddWindowOptions, which leads to
 * Run. Run starts the game on a scratch folder, and OpenFromLobby holds the action back until the
 * lobby is ready. Bad arguments therefore give exit code 1 without a window.
 */
using System.CommandLine;
using Ponder.Desktop;

namespace Ponder.Workshop;

/// <summary><c>play</c> and <c>edit</c>: the real window, on a save that is thrown away afterwards.</summary>
internal static class WindowCommands
{
    public static Command Play()
    {
        var game = new Argument<GameName>("GAME") { Description = "A puzzle type, such as BLOCK", HelpName = "GAME" };
        var mode = new Argument<string>("MODE") { Description = "A mode's name, such as EASY, or its number from 1" };
        var num = new Argument<int>("STAGE") { Description = "The stage, from 1" };
        var command = new Command("play", "Open a stage in the real window") { game, mode, num };
        var run = AddWindowOptions(command);
        command.SetAction(line =>
        {
            var stage = new StageId(line.GetValue(game), ParseMode(line.GetRequiredValue(mode)), line.GetValue(num));
            // The level files are consulted only for games that have a level set.
            if (!PuzzleKit.AllSets.Any(set => set.Game == stage.Game) || !LevelFiles.Stages(stage.Game).Contains(stage))
            {
                Console.Error.WriteLine($"{stage.Game} has no stage {stage.Num} in mode {line.GetValue(mode)}.");
                return 1;
            }

            return run(line, () => Shortcuts.Join(stage));
        });
        return command;
    }

    public static Command Edit()
    {
        // Built while the command is set up, since the help lists the names. Two editors whose
        // names differ only in case would make ToDictionary throw.
        var editors = PuzzleKit.All.SelectMany(kit => kit.Editors)
            .ToDictionary(editor => editor.Name, StringComparer.OrdinalIgnoreCase);
        var known = string.Join(", ", editors.Keys.DefaultIfEmpty("none"));
        var name = new Argument<string>("NAME") { Description = $"The editors: {known}" };
        var command = new Command("edit", "Open a level editor in the real window; its files go to drafts/") { name };
        var run = AddWindowOptions(command);
        command.SetAction(line =>
        {
            if (!editors.TryGetValue(line.GetRequiredValue(name), out var editor))
            {
                Console.Error.WriteLine($"There is no editor {line.GetValue(name)}. {name.Description}");
                return 1;
            }

            return run(line, () => editor.Open(editor.Folder));
        });
        return command;
    }

    /// <summary>
    /// Numbers are tried first, because Enum.TryParse would take 1 as the value 1, while here it
    /// means the first mode, value 0. Other texts are matched by name in either case, and unknown
    /// ones become DEF.
    /// </summary>
    private static GameMode ParseMode(string text) =>
        int.TryParse(text, out var number) ? (GameMode)(number - 1)
        : Enum.TryParse(text, ignoreCase: true, out GameMode mode) ? mode
        : GameMode.DEF;

    /// <summary>Adds the options of a real window to a command, and gives the function that opens one by them.</summary>
    private static Func<ParseResult, Action, int> AddWindowOptions(Command command)
    {
        var appearance = new AppearanceOptions(command);
        var console = new Option<bool>("--console") { Description = "Show the debug console" };
        command.Add(console);
        // The options are captured here but read only when the command runs, as their values exist
        // only in the parse result.
        return (line, open) => Run(appearance.Read(line), line.GetValue(console), open);
    }

    private static int Run(Appearance appearance, bool console, Action open)
    {
        // Disposed when DesktopGame.Run returns, so the folder lasts as long as the window.
        using var folder = new ScratchFolder();
        return DesktopGame.Run(folder.Path, () =>
        {
            // Hooked up before Boot.Start so that start-up entries are seen as well. Info entries
            // go nowhere, and the rest go to the error stream.
            Log.Written += entry => (entry.Level == LogLevel.Info ? TextWriter.Null : Console.Error).WriteLine(entry);
            if (console)
            {
                Actor.Spawn(new Debugger());
            }

            appearance.Apply();
            Boot.Start();
            // A routine, because the lobby is reached only some frames after Boot.Start and
            // waiting in this callback would keep those frames from running.
            Routines.Start(OpenFromLobby(open));
        });
    }

    private static IEnumerable<Wait> OpenFromLobby(Action open)
    {
        yield return Wait.Until(() => Shortcuts.IsLobbyReady);

        // The login reward counts as taken, or it would cover what was asked for.
        CharModel.inst.UpdateLastRewardTime(Clock.Now.DayOfYear);
        open();
    }
}
