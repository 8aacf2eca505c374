namespace Ponder.Puzzles.MazeMore;

/// <summary>The monster maze, which has levels' records and a model but no window, and so no place in the lobby.</summary>
public sealed class MazeMoreModule : PuzzleModule
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.MAZE_MORE];

    public override IPuzzleEntry CreateEntry() => new MazeMoreManager();
}
