/*
 * Draws a small solved figure for each game, fitted to the area it is given. Draw looks the game
 * up in _sketches; on a miss, SketchOf picks the corner lists and Figure turns them into pieces,
 * and the result is kept so that later draws reuse the same paths.
 */
namespace Ponder.Puzzles.Tangram;

/// <summary>The pictures on the lobby's cards: small solved figures.</summary>
public sealed class TangramCards
{
    private readonly Dictionary<GameName, PieceSketch> _sketches = [];

    public static TangramCards inst => Scope.Get<TangramCards>();

    public void Draw(Painter painter, Rect area, GameName game)
    {
        if (!_sketches.TryGetValue(game, out var sketch))
        {
            _sketches[game] = sketch = SketchOf(game);
        }

        sketch.Draw(painter, area);
    }

    /// <summary>
    /// A game without an arm of its own, TANGRAM included, gets the last figure: seven pieces that
    /// fill a square of side 8.
    /// </summary>
    private static PieceSketch SketchOf(GameName game) => game switch
    {
        GameName.TANGRAM_SHAPES => Figure(
            (Palette.Orange, "0,0 1,1 2,1 3,0 3,2.4 1.5,3.6 0,2.4"),
            (Palette.Yellow, "1.5,3.6 3,2.4 4.4,3.8 1.5,6"),
            (Palette.Red, "4.4,3.8 5.6,5 5.6,8 3.2,8 3.2,4.71"),
            (Palette.Purple, "1.5,6 3.2,4.71 3.2,8 0.7,8 1.5,7.1"),
            (Palette.Blue, "5.6,8 5.6,6.8 7,6 7,3.8 8.2,2.8 8.2,6.7")),
        GameName.TANGRAM_CLASSIC => Figure(
            (Palette.Orange, "0,4 4,0 4,4"),
            (Palette.Teal, "4,0 8,4 4,4"),
            (Palette.Yellow, "2,4 4,4 4,6 2,6"),
            (Palette.Pink, "0,4 2,4 2,6"),
            (Palette.Indigo, "4,4 6,4 4,6"),
            (Palette.Blue, "6,4 8,4 6,6 4,6"),
            (Palette.Red, "2,6 6,6 4,8")),
        _ => Figure(
            (Palette.Orange, "0,0 8,0 4,4"),
            (Palette.Teal, "0,0 4,4 0,8"),
            (Palette.Pink, "8,0 8,4 6,2"),
            (Palette.Yellow, "6,2 8,4 6,6 4,4"),
            (Palette.Indigo, "4,4 6,6 2,6"),
            (Palette.Blue, "2,6 6,6 4,8 0,8"),
            (Palette.Red, "8,4 8,8 4,8")),
    };

    /// <summary>
    /// Corners and unit share the figure's own scale, so a unit of 1.7 gives a gap of 1.7 * 0.04 =
    /// 0.068 before the sketch is scaled.
    /// </summary>
    private static PieceSketch Figure(params (Color Color, string Corners)[] pieces) =>
        new(pieces.Select(piece => (new PieceArt(Polygon.Parse(piece.Corners), unit: 1.7f), piece.Color)));
}
