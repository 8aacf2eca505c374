namespace Ponder.Puzzles.Shikaku;

/// <summary>Region painting: give each target a region that keeps its rule. It has a model, but no window and no lobby card.</summary>
public sealed class ShikakuModule : PuzzleModule
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.SHIKAKU];

    public override IPuzzleEntry CreateEntry() => new ShikakuGameManager();
}
