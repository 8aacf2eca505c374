namespace Ponder.Puzzles.Windowless;

/// <summary>The types that have a model, and some a level format, but no play window. The lobby has no card for them.</summary>
public sealed class WindowlessModule : PuzzleModule<WindowlessEntry>
{
    public override IReadOnlyList<GameName> Games { get; } = [.. WindowlessEntry.Types.Keys];
}
