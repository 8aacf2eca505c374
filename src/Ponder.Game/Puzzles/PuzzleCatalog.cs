namespace Ponder;

/// <summary>Every puzzle engine of the game, one to a line.</summary>
public static class PuzzleCatalog
{
    public static IReadOnlyList<PuzzleModule> Modules { get; } =
    [
        new Puzzles.Sudoku.SudokuModule(),
        new Puzzles.Block.BlockModule(),
        new Puzzles.ColorFill.ColorFillModule(),
        new Puzzles.FillOneLine.FillOneLineModule(),
        new Puzzles.ColorSwipe.ColorSwipeModule(),
        new Puzzles.Flow.FlowModule(),
        new Puzzles.FoldingBlocks.FoldingBlocksModule(),
        new Puzzles.Gear.GearModule(),
        new Puzzles.Plumber.PlumberModule(),
        new Puzzles.Tangram.TangramModule(),
        new Puzzles.Uncross.UncrossModule(),
        new Puzzles.Windowless.WindowlessModule(),
        new Puzzles.WeaveLine.WeaveLineModule(),
        new Puzzles.OneLine.OneLineModule(),
        new Puzzles.OneLineCurve.OneLineCurveModule(),
        new Puzzles.MazeDash.MazeDashModule(),
        new Puzzles.Escape.EscapeModule(),
        new Puzzles.Moonie.MoonieModule(),
    ];

    /// <summary>Whether a type can be played on the screen.</summary>
    public static bool HasWindow(GameName game) => Find(game)?.Package is not null;

    /// <summary>The engine that plays a type, or null when it has none.</summary>
    public static PuzzleModule? Find(GameName game) => Modules.FirstOrDefault(module => module.Games.Contains(game));
}
