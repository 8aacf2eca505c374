/*
 * Takes the gallery's shots whose names match the filters, saves each as a PNG in the chosen
 * folder, and joins those that succeeded into a contact sheet. Run does the work, and its local
 * PathOf gives the one path by which a picture is deleted, taken and found again.
 */
using System.CommandLine;

namespace Ponder.Workshop;

/// <summary><c>shots</c>.</summary>
internal static class ShotCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { Description = "Only shots whose name holds one of these texts", HelpName = "A,B" };
        var scale = Arguments.Scale();
        var command = new Command("shots", "Save every screen and puzzle as PNG, and a contact sheet") { folder, only, scale };
        var appearance = new AppearanceOptions(command);
        command.SetAction(line =>
        {
            var filters = (line.GetValue(only) ?? "").Split(',');
            return Run(line.GetRequiredValue(folder).FullName, filters, appearance.Read(line), line.GetValue(scale));
        });
        return command;
    }

    private static int Run(string folder, string[] filters, Appearance appearance, float scale)
    {
        var shots = Gallery.All
            .Where(shot => filters.Any(text => shot.Name.Contains(text, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        // Comes before the deletion, because File.Delete accepts a missing file but throws on a
        // missing folder.
        Directory.CreateDirectory(folder);
        // Old pictures go first; otherwise a failed shot would leave its last picture to be
        // counted and put on the sheet.
        shots.ForEach(shot => File.Delete(PathOf(shot)));
        var failed = Work.TryEach("Shooting", shots, shot => shot.Name, shot => Gallery.Take(shot, PathOf(shot), appearance, scale));

        var pictures = shots.Select(PathOf).Where(File.Exists).ToList();
        if (pictures.Count > 0)
        {
            Gallery.WriteContactSheet(pictures, Path.Combine(folder, "contact-sheet.png"));
        }

        Console.WriteLine($"{pictures.Count} of {shots.Count} shots saved in {folder}");
        // Filters that match no shot count as a failure.
        return failed == 0 && shots.Count > 0 ? 0 : 1;

        string PathOf(Shot shot) => Path.Combine(folder, shot.Name + ".png");
    }
}
