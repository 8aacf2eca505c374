/*
 * Collects the faults in the tables of the offered languages, prints them with a summary, and
 * exits with 1 if there are any, so a script can use it as a check.
 */
using System.CommandLine;

namespace Ponder.Workshop;

/// <summary><c>texts</c>.</summary>
internal static class TextCommand
{
    public static Command Create()
    {
        var layout = new Option<bool>("--layout") { Description = "Also list the labels that overflow or split a word" };
        var command = new Command("texts", "List what each language's tables lack or hold in excess") { layout };
        command.SetAction(line =>
        {
            var languages = LangueModel.Offered;
            var faults = languages.SelectMany(TableCheck.Faults).ToList();
            if (line.GetValue(layout))
            {
                // Layout faults join the same list, so they count in the summary and the exit code
                // too.
                faults.AddRange(LayoutCheck.Faults(languages));
            }

            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"{SourceTexts.Code.Count + SourceTexts.UI.Count} texts, {languages.Count} languages, {faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
