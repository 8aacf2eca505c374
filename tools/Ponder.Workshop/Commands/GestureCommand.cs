/*
 * Records pointer input as lines of text and writes them to the file that the user names. The
 * options choose which of the Tours methods supplies the lines, and all of them end in the same
 * File.WriteAllLines call.
 */
using System.CommandLine;

namespace Ponder.Workshop;

/// <summary>
/// <c>gestures</c>: writes down what a player does, for a script to repeat in the real window whatever the layout is.
/// </summary>
internal static class GestureCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "Gets lines of: run, seconds to wait, phase, x, y, notches" };
        var tour = new Option<DirectoryInfo?>("--tour")
        {
            Description = "Visit the last stage of every set, and write the save that allows it into this folder",
        };
        var wins = new Option<string[]>("--win")
        {
            Description = "With --tour: win these stages instead, each written GAME:MODE:STAGE with the mode from 1",
            AllowMultipleArgumentsPerToken = true,
        };
        var rests = new Option<DirectoryInfo?>("--rests")
        {
            Description = "Look untouched at the lobby and at three puzzle screens, and write the save for it into this folder",
        };
        var remote = new Option<FileInfo?>("--remote")
        {
            Description = "Without --tour: a third visit, as a player who has won "
                + $"{Tours.SeasonedPasses} block stages, with this remote-config.json",
        };
        var command = new Command("gestures", "Record the pointer input that scripts/smoke and scripts/measure repeat")
        {
            file, tour, wins, rests, remote,
        };
        // The first matching case decides: --tour with --win, then --tour alone, then --rests, and
        // otherwise the first visits. So --tour outranks --rests, --win counts only beside --tour,
        // and --remote is read only in the last case.
        command.SetAction(line => File.WriteAllLines(
            line.GetRequiredValue(file).FullName,
            (line.GetValue(tour), line.GetValue(wins), line.GetValue(rests)) switch
            {
                ({ } folder, { Length: > 0 } stages, _) => Tours.Wins(folder.FullName, [.. stages.Select(ParseStage)]),
                ({ } folder, _, _) => Tours.EveryPuzzle(folder.FullName),
                (_, _, { } folder) => Tours.Rests(folder.FullName),
                _ => Tours.FirstVisits(line.GetValue(remote)?.FullName),
            }));
        return command;
    }

    /// <summary>
    /// Typed modes count from 1 and GameMode from 0, so BLOCK:2:14 gives mode value 1 and stage 14.
    /// The game's name must match in case. A malformed text throws before the output file is
    /// opened, but whether the stage exists is not checked here.
    /// </summary>
    private static StageId ParseStage(string text) => text.Split(':') is [var game, var lv, var num]
        && Enum.TryParse<GameName>(game, out var name) && int.TryParse(lv, out var mode) && int.TryParse(num, out var stage)
            ? new StageId(name, (GameMode)(mode - 1), stage)
            : throw new ArgumentException($"'{text}' is not GAME:MODE:STAGE");
}
