/*
 * Turns games and modes into the texts that the player reads. GetModeName looks for known words in
 * the mode's configured name, matching case, and the first arm that fits wins. Only the word is
 * replaced, so "Classic 2" keeps its " 2" after the translated word. A name without such a word
 * gives way to DifficultyName, where DEF stands for the mode now selected in GameSltInfo.
 */
namespace Ponder;

// What games and modes are called on screen.
public static partial class LobbyUtils
{
    /// <summary>
    /// Some games share a name on screen, such as FLOW and FLOW_EXTEND, so the result cannot serve
    /// as a key. A game without an arm, such as LASER, logs a warning and gets an empty name.
    /// </summary>
    public static string GetGameName(GameName name) => name switch
    {
        GameName.ONE_LINE or GameName.ONE_LINE_EXTEND => GameText.GAME_ONE_LINE,
        GameName.COLOR_FILL => GameText.GAME_COLOR_FILL,
        GameName.PLUMBER => GameText.GAME_PLUMBER,
        GameName.MAZE_DASH => GameText.GAME_MAZE_DASH,
        GameName.TANGRAM or GameName.TANGRAM_CLASSIC => GameText.GAME_TANGRAM,
        GameName.TANGRAM_SHAPES => GameText.GAME_TANGRAM_SHAPES,
        GameName.FLOW or GameName.FLOW_EXTEND => GameText.GAME_FLOW,
        GameName.BLOCK => GameText.GAME_BLOCK,
        GameName.SUDOKU => GameText.GAME_SUDOKU,
        GameName.FILL_ONE_LINE => GameText.GAME_FILL_ONE_LINE,
        GameName.ESCAPE => GameText.GAME_ESCAPE,
        GameName.WEAVE_LINE => GameText.GAME_WEAVE_LINE,
        GameName.ONE_LINE_CURVE => GameText.GAME_ONE_LINE_CURVE,
        GameName.MOONIE => GameText.GAME_MOONIE,
        GameName.GEAR => GameText.GAME_GEAR,
        GameName.FOLDING_BLOCKS => GameText.GAME_FOLDING_BLOCKS,
        GameName.TRIANGLE_BLOCK => GameText.GAME_TRIANGLE_BLOCK,
        GameName.FLOW_HEXES => GameText.GAME_FLOW_HEXES,
        GameName.BLOCK_AN_TRI => GameText.GAME_BLOCK_AN_TRI,
        GameName.BLOCK_HEXE => GameText.GAME_BLOCK_HEXE,
        GameName.BLOCK_RECT => GameText.GAME_BLOCK_RECT,
        GameName.BLOCK_RECT_OBL => GameText.GAME_BLOCK_RECT_OBL,
        GameName.BLOCK_TRI => GameText.GAME_BLOCK_TRI,
        GameName.UNCROSS => GameText.GAME_UNCROSS,
        GameName.COLOR_SWIPE => GameText.GAME_COLOR_SWIPE,
        _ => Nameless(Log.Warn, $"un handel game name!{name}"),
    };

    /// <summary>The mode's own name when that holds a word we can translate, else its difficulty.</summary>
    public static string GetModeName(GameMode mode, GameName name) => Model.GetLevelInfo(mode, name).name switch
    {
        var own when own.Contains("Classic") || own.Contains("Shapes") =>
            own.Replace("Classic", GameText.GAME_MODE_EXTEND1).Replace("Shapes", GameText.GAME_MODE_EXTEND2),
        var own when own.Contains("Profession") => own.Replace("Profession", GameText.GAME_MODE_PROFESSION),
        var own when own.Contains("Bridges") => own.Replace("Bridges", GameText.GAME_MODE_FLOW_BRIDGES),
        var own when own.Contains("Hexes") => own.Replace("Hexes", GameText.GAME_MODE_FLOW_HEXES),
        _ => DifficultyName(mode == GameMode.DEF ? GameSltInfo.mode : mode),
    };

    /// <summary>
    /// The arms run from the lowest mode up: values below EASY are logged and stay empty, and the
    /// listed ones have fixed texts. Whatever is left counts as a master mode and gets a letter by
    /// its distance from MASTER, so MASTER itself ends in A and MASTER + 2 in C. A new mode that is
    /// no master mode needs an arm above the last one.
    /// </summary>
    private static string DifficultyName(GameMode mode) => mode switch
    {
        < GameMode.EASY => Nameless(Log.Warn, $"un handel game mode!{mode}"),
        GameMode.EASY => GameText.GAME_MODE_EASY,
        GameMode.NORMAL => GameText.GAME_MODE_NORMAL,
        GameMode.HARD => GameText.GAME_MODE_HARD,
        GameMode.ELITE => GameText.GAME_MODE_ELITE,
        GameMode.ELITE2 => GameText.GAME_MODE_ELITE2,
        GameMode.EXPERT => GameText.GAME_MODE_EXPERT,
        GameMode.EXPERT2 => GameText.GAME_MODE_EXPERT2,
        _ => GameText.GAME_MODE_MASTER + (char)('A' + (mode - GameMode.MASTER)),
    };
}
