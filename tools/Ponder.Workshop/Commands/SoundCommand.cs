/*
 * Renders each sound of SoundBank, encodes it as WAV and writes it to that sound's own path; an
 * exception ends the run before the count is printed.
 */
using System.CommandLine;

namespace Ponder.Workshop;

/// <summary><c>sounds</c>.</summary>
internal static class SoundCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Synthesise the sound files");
        command.SetAction(_ =>
        {
            var sounds = SoundBank.All.ToList();
            sounds.ForEach(sound => Repository.Write(sound.FilePath, Wav.Encode(Synthesizer.Render(sound))));
            Console.WriteLine($"{sounds.Count} sounds written");
        });
        return command;
    }
}
