namespace Ponder.Workshop;

/// <summary>A level editor, for <c>edit NAME</c> and <c>levels pack</c>.</summary>
/// <param name="Name">Its name on the command line.</param>
/// <param name="Open">Opens it over the lobby of a running game; the argument is the folder for its files.</param>
/// <param name="Collect">Reads the levels that it saved in that folder, which may not exist yet, as texts for the level files.</param>
/// <param name="Strays">Names the level files in that folder that do not name a stage, and so are not collected.</param>
public sealed record Editor(
    string Name,
    Action<string> Open,
    Func<string, IEnumerable<(StageId Stage, string Text)>> Collect,
    Func<string, IEnumerable<string>> Strays)
{
    public string Folder => Path.Combine(Repository.Root, "drafts", Name);

    /// <summary>An editor that saves one game's levels in a <see cref="DraftFolder"/>, as they are to be shipped.</summary>
    /// <param name="others">The names of the files that it keeps there beside the levels.</param>
    public static Editor OfDrafts(string name, Action<string> open, GameName game, params string[] others) =>
        new(name, open, folder => new DraftFolder(folder).Levels(game), folder => new DraftFolder(folder).Strays.Except(others));
}
