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
        var command = new Command("gestures", "Record the pointer input that scripts/smoke and scripts/measure repeat") { file, tour };
        command.SetAction(line => File.WriteAllLines(
            line.GetRequiredValue(file).FullName,
            line.GetValue(tour) is { } folder ? Tours.EveryPuzzle(folder.FullName) : Tours.FirstTwoVisits()));
        return command;
    }
}
