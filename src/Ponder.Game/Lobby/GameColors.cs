namespace Ponder;

/// <summary>The colour that marks a game on its card, its progress bars and its passed stages.</summary>
public static class GameColors
{
    /// <summary>Chosen so that neighbours on the home page differ. Yellow is left out: white numbers do not read on it.</summary>
    public static Color Of(GameName game) => game switch
    {
        GameName.SUDOKU or GameName.FOLDING_BLOCKS or GameName.ONE_LINE_CURVE => Palette.Blue,
        GameName.BLOCK or GameName.BLOCK_RECT or GameName.ESCAPE or GameName.COLOR_SWIPE => Palette.Orange,
        GameName.FLOW or GameName.FLOW_EXTEND or GameName.FILL_ONE_LINE or GameName.COLOR_FILL => Palette.Green,
        GameName.TANGRAM or GameName.TANGRAM_CLASSIC or GameName.MOONIE or GameName.TRIANGLE_BLOCK => Palette.Pink,
        GameName.PLUMBER or GameName.BLOCK_AN_TRI or GameName.BLOCK_TRI or GameName.GEAR => Palette.Teal,
        GameName.BLOCK_HEXE or GameName.BLOCK_RECT_OBL or GameName.FLOW_HEXES => Palette.Purple,
        GameName.MAZE_DASH or GameName.TANGRAM_SHAPES => Palette.Red,
        _ => Palette.Indigo,
    };
}
