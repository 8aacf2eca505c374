namespace Ponder.Puzzles.Sudoku;

/// <summary>The measures, colours and small marks of a board.</summary>
public static class SudokuArt
{
    public const float TileRadius = 12;

    /// <summary>The cells on their card, each with the gap that follows it.</summary>
    public static readonly SquareLayout Layout = new(Sudoku.PLACE, Sudoku.PLACE, new Vector2(14), SudokuDefine.NODE_EDGE + 1);

    public static readonly Color Related = Color.Rgb(0xF0F0FC, 0x343656),
        Examined = Color.Rgb(0xFDF3CF, 0x3A4A72),
        SameDigit = Color.Rgb(0xD2D2F6, 0x484B8E),
        PlayerDigit = Color.Rgb(0x5B5BD6, 0xB0B0FF),
        CellLine = Color.Rgb(0xDFDFE8, 0x42455E),
        BoxLine = Color.Rgb(0x9094AB, 0x767A99);

    private const float NotePitch = 19.5f, ChipRadius = 10.5f;
    private static readonly Color s_onYellow = Color.Rgb(Palette.Ink.Day);

    public static Rect RectOf(int index) => new(Layout.RectOf(index).Position, new Vector2(SudokuDefine.NODE_EDGE));

    public static Vector2 CenterOf(int index) => RectOf(index).Center;

    /// <summary>Where a note stands: the nine are laid out like the keys of a telephone.</summary>
    public static Vector2 NoteCenter(int index, int digit) =>
        CenterOf(index) + ((Cell.FromIndex(digit - 1, 3).ToVector() - Vector2.One) * NotePitch);

    public static string Glyph(int digit) => "0123456789".Substring(digit, 1);

    /// <summary>Whether a digit of the player's stands twice in a house. It need not be the wrong one of the two.</summary>
    public static bool Conflicts(Sudoku board, SudokuNode node) =>
        node is { isRaw: false, IsEmpty: false } && !board.CanFill(node.index, node.num);

    /// <summary>Draws a note. The marks differ in shape as well as in colour.</summary>
    public static void Note(Painter painter, Vector2 center, int digit, NoteMark mark, Color plain)
    {
        var (chip, ink) = mark switch
        {
            NoteMark.Exclude => (Palette.Red, Color.White),
            NoteMark.Key => (Palette.Yellow, s_onYellow),
            NoteMark.Elicit => (Palette.Blue, Color.White),
            _ => (Color.Clear, plain),
        };
        if (mark == NoteMark.Exclude)
        {
            var slash = new Vector2(ChipRadius, -ChipRadius);
            painter.Line(center - slash, center + slash, chip, 3.5f);
        }

        if (mark != NoteMark.None)
        {
            painter.Fill(Rect.Around(center, 2 * ChipRadius), chip, mark == NoteMark.Key ? 5 : ChipRadius);
        }

        painter.Text(Glyph(digit), center, 20, ink, mark == NoteMark.None ? FontWeight.Bold : FontWeight.ExtraBold);
    }
}
