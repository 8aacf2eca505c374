/*
 * Hands the command line to a root command holding the workshop's subcommands, and returns the
 * invoked command's result as the process exit code.
 */
using System.CommandLine;
using Ponder.Workshop;

var workshop = new RootCommand("Ponder's workshop: makes the game's content, and plays, pictures and times the game.")
{
    LevelCommands.Create(),
    WindowCommands.Play(),
    WindowCommands.Edit(),
    ShotCommand.Create(),
    BenchCommand.Create(),
    TrialCommands.Create(),
    SoundCommand.Create(),
    TextCommand.Create(),
    GestureCommand.Create(),
};
return workshop.Parse(args).Invoke();
