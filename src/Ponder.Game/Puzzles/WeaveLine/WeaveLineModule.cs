/*
 * Ties the pattern puzzle's game name, UI package and window together, and draws its card from a
 * fixed figure instead of a loaded level.
 */
using Ponder.UI.WeaveLine;

namespace Ponder.Puzzles.WeaveLine;

/// <summary>Pattern: hook lines over the pegs of a board until they copy a picture.</summary>
public sealed class WeaveLineModule : PuzzleModule<WeaveLineManager>
{
    /// <summary>
    /// Each stroke starts at the peg where the one before ended, and the last returns to 21, so the
    /// figure closes.
    /// </summary>
    private static readonly WeaveStroke[] Crown =
        [new(21, 5), new(5, 11), new(11, 2), new(2, 13), new(13, 9), new(9, 23), new(23, 21)];

    public override IReadOnlyList<GameName> Games { get; } = [GameName.WEAVE_LINE];

    public override WindowPackage Package { get; } = new(
        UIPackageName.WEAVE_LINE,
        WeaveLineBinder.BindAll,
        WindowInfo.Of<WeaveLineWindow, UIWeaveLineFrame>(WindowId.WEAVE_LINE));

    public override void DrawCard(Painter painter, Rect area, GameName game)
    {
        var pegs = new Pegboard(area.Center, Pitch: 31);
        // The faint pegs go first so that the figure is painted over them.
        pegs.PaintPegs(painter, Palette.Indigo.WithAlpha(0.3f));
        pegs.PaintFigure(painter, Crown, Palette.Indigo);
    }
}
