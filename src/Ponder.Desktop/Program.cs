/*
 * Turns the parsed command line into the exit code: the arms are tried in order, so an error beats
 * help, help beats version, and otherwise the game runs.
 */
using Ponder;
using Ponder.Desktop;

return CommandLine.Parse(args) switch
{
    { Error: { } error } => Say(Console.Error, $"ponder: {error}\n{CommandLine.Usage}", exitCode: 2),
    { Help: true } => Say(Console.Out, CommandLine.Usage, exitCode: 0),
    { Version: true } => Say(Console.Out, $"Ponder {typeof(CommandLine).Assembly.GetName().Version?.ToString(3)}", exitCode: 0),
    var line => DesktopGame.Run(line.DataDirectory, Boot.Start),
};

static int Say(TextWriter writer, string text, int exitCode)
{
    writer.WriteLine(text);
    return exitCode;
}
