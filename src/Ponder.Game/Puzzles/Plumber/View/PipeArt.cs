/*
 * Paints pieces from PipeLook values alone, without reading a board. Draw moves the origin to the
 * cell's centre, scales the cell to 100 units and paints the pieces in turn: lip, face, then the
 * mark of a start or an end. DrawBody works in the frame of the unturned piece and leaves corners
 * to DrawKnee. Ground and ColorOf also serve callers that paint around the pieces, and
 * DrawMixingRules shows the blends with the same colours.
 */
using SkiaSharp;
using static Ponder.Puzzles.Plumber.PlumberDirection;

namespace Ponder.Puzzles.Plumber;

/// <summary>Draws pieces. Joined pipes run on as one; a mouth that leads nowhere wears a collar.</summary>
public static class PipeArt
{
    // Everything is measured on a cell of 100 around the origin.
    private const float Side = 100, Half = Side / 2, Bore = 26, Lip = 4.5f, Bend = 26, Bulb = 33;
    /// <summary>
    /// A loose arm ends 41 from the centre. A joined one runs to 50 + 1.5 = 51.5, past the cell's
    /// edge, so neighbours overlap and no hairline shows between them.
    /// </summary>
    private const float Mouth = 41, Seam = 1.5f;

    private static readonly Color Dry = Color.Rgb(0xC4BCAE, 0x62657E), Cyan = Color.Rgb(0x35D3D8);

    public static Color ColorOf(PipeColor color) => color switch
    {
        PipeColor.RED => Palette.Red,
        PipeColor.BLUE => Palette.Blue,
        PipeColor.PURPLE => Palette.Purple,
        PipeColor.GREEN => Palette.Green,
        PipeColor.YELLOW => Palette.Yellow,
        PipeColor.CYAN => Cyan,
        _ => Dry,
    };

    /// <summary>The tile under a cell's pieces. Only what can be turned has one of its own.</summary>
    public static Color Ground(ReadOnlySpan<PipeLook> pieces) => pieces switch
    {
        [] or [{ Type: PipeType.START or PipeType.END }] => Palette.Card,
        [{ Color: not PipeColor.WHITE } only] => ColorOf(only.Color).Tint,
        _ => Palette.Background,
    };

    public static void Draw(Painter painter, Rect cell, params ReadOnlySpan<PipeLook> pieces)
    {
        using var saved = painter.Save();
        painter.Translate(cell.Center);
        // Only the width sets the scale, so the cell is taken to be square.
        painter.Scale(cell.Width / Side);
        foreach (var piece in pieces)
        {
            var isShared = pieces.Length > 1;
            if (isShared && piece.Type == PipeType.STRAIGHT)
            {
                // A gap in the pipe below makes a crossing read as a bridge.
                var reach = Vectors.FromAngle(piece.Angle + 90, 12);
                // The gap is 38 wide against a bore of 26, which leaves 6 units of ground on
                // either side of the upper pipe.
                painter.Line(reach, -reach, Ground(pieces), Bore + 12);
            }

            if (!piece.IsWhirling)
            {
                // The same body goes down first, 4.5 units lower; the face then covers all of it
                // but a rim at the bottom.
                DrawBody(painter, piece, ColorOf(piece.Color).Lip, Lip, isShared);
            }

            DrawBody(painter, piece, ColorOf(piece.Color), 0, isShared);
            // DrawBody's rotation ends with its saved state, so the mark stays upright while the
            // piece turns.
            DrawMark(painter, piece);
        }
    }

    /// <summary>The three sums of colours, side by side.</summary>
    public static void DrawMixingRules(Painter painter, Rect area)
    {
        const float Step = 27;
        foreach (var (index, blend) in PlumberDefine.Blends.Index())
        {
            var middle = area.At((index + 0.5f) / PlumberDefine.Blends.Count, 0.5f);
            Vector2 At(int place) => middle + new Vector2(place * Step, 0);

            painter.Fill(Rect.Around(middle, new Vector2(6.5f * Step, area.Height)), Palette.Well, area.Height / 2);
            foreach (var (place, color) in blend.Ingredients().Append(blend).Index())
            {
                // Places 0, 1 and 2 become -2, 0 and 2, so the discs stand 54 apart with the signs
                // halfway between. This counts on each blend having two ingredients.
                painter.Disc(At(2 * place - 2) - Vector2.UnitY, 14, ColorOf(color), lip: 2);
            }

            painter.Text("+", At(-1), 26, Palette.Soft);
            painter.Text("=", At(1), 26, Palette.Soft);
        }
    }

    private static void DrawBody(Painter painter, PipeLook piece, Color color, float drop, bool isShared)
    {
        using var saved = painter.Save();
        // Moving before rotating keeps the lip at the bottom of the screen whatever the angle.
        painter.Translate(new Vector2(0, drop));
        painter.Rotate(piece.Angle);
        // Sides from here on are those of the unturned piece, since the painter is already
        // rotated; PipeLook counts its joints the same way.
        float Reach(PlumberDirection side) => piece.IsJoined(side) ? Half + Seam : Mouth;

        foreach (var side in PlumberDefine.Sides)
        {
            if (PipeModel.Opens(piece.Type, side) && !piece.IsJoined(side))
            {
                // The collar is 36 across the pipe and 11 along it, so the size swaps with the
                // axis. Centred on 41, it covers 35.5 to 46.5 and stays inside the cell.
                var size = side is UP or DOWN ? new Vector2(Bore + 10, 11) : new Vector2(11, Bore + 10);
                painter.Fill(Rect.Around(Towards(side, Mouth), size), color, radius: 5);
            }
        }

        if (piece.Type == PipeType.KNEED)
        {
            // Two corners in one cell sweep wide, to keep clear of each other.
            DrawKnee(painter, Reach(UP), Reach(RIGHT), isShared ? Half - 6 : Bend, color);
            return;
        }

        // One plain bar each way: a won board spins all its pieces at once.
        float Arm(PlumberDirection side) => PipeModel.Opens(piece.Type, side) ? Reach(side) : 0;
        // A closed side has an arm of 0. A piece open only up and down, with both ends loose, gets
        // an empty bar here and one from -41 to 41 below.
        painter.Fill(new Rect(-Arm(LEFT), -Bore / 2, Arm(LEFT) + Arm(RIGHT), Bore), color);
        painter.Fill(new Rect(-Bore / 2, -Arm(UP), Bore, Arm(UP) + Arm(DOWN)), color);
        if (piece.Type == PipeType.START)
        {
            painter.Fill(Rect.Around(Vector2.Zero, 2 * Bulb - 2), color, radius: 18);
        }
        else if (piece.Type == PipeType.END)
        {
            painter.Circle(Vector2.Zero, Bulb, color);
        }
    }

    /// <summary>
    /// Outlines a corner from the top round to the right, out along the outer wall and back along
    /// the inner one. Neither arm may be shorter than the bend: a loose arm reaches 41 but a shared
    /// corner bends at 44, and the outline would double back on itself.
    /// </summary>
    private static void DrawKnee(Painter painter, float up, float right, float bend, Color color)
    {
        // A conic of this weight, the cosine of 45 degrees, is an exact quarter circle when its
        // control point is the corner of the square.
        const float Wall = Bore / 2, Quarter = 0.70710678f;
        (up, right) = (Math.Max(up, bend), Math.Max(right, bend));
        using var builder = new SKPathBuilder();
        builder.MoveTo(-Wall, -up);
        builder.LineTo(-Wall, -bend);
        // Both arcs share the centre (bend, -bend). With a bend of 26 the radii are 39 outside and
        // 13 inside, which keeps the bore at 26 all the way round.
        builder.ConicTo(-Wall, Wall, bend, Wall, Quarter);
        builder.LineTo(right, Wall);
        builder.LineTo(right, -Wall);
        builder.LineTo(bend, -Wall);
        builder.ConicTo(Wall, -Wall, Wall, -bend, Quarter);
        builder.LineTo(Wall, -up);
        using var knee = builder.Detach();
        painter.Fill(knee, color);
    }

    private static void DrawMark(Painter painter, PipeLook piece)
    {
        switch (piece)
        {
            case { Type: PipeType.START }:
                painter.Icon("drop", Vector2.Zero, 44, Color.White);
                break;
            // The colours must be equal: a blend that gets only one of its primaries still waits.
            case { Type: PipeType.END } when piece.Supply == piece.Color:
                painter.Icon("check", Vector2.Zero, 42, Color.White);
                break;
            case { Type: PipeType.END }:
                painter.Circle(Vector2.Zero, Bulb - 10, Palette.Card);
                DrawWish(painter, piece);
                break;
        }
    }

    /// <summary>Inside an end that waits: a cross for a colour that it cannot use, else the two that its blend is made of.</summary>
    private static void DrawWish(Painter painter, PipeLook end)
    {
        // Colours are sets of bits, so one bit that the end lacks is enough for the cross. An end
        // that asks for a single primary has no pair to show and stays plain.
        if ((end.Supply & ~end.Color) != 0)
        {
            painter.Icon("close", Vector2.Zero, 34, Palette.Soft);
        }
        else if (end.Color.Ingredients() is [var left, var right])
        {
            painter.Circle(new Vector2(-9.5f, 0), 8.5f, ColorOf(left));
            painter.Circle(new Vector2(9.5f, 0), 8.5f, ColorOf(right));
        }
    }

    /// <summary>
    /// The side's number is the index, so Cell.Steps must keep the order of PlumberDirection.
    /// </summary>
    private static Vector2 Towards(PlumberDirection side, float distance) => Cell.Steps[(int)side].ToVector() * distance;
}
