/*
 * Maps each game to the folder that holds its level files. The names are written out because they
 * cannot be derived from the enum: ONE_LINE lives in "OneLineStage", TRIANGLE_BLOCK in "NewBlock"
 * and BLOCK_HEXE in "BlockHexe5". Renaming an enum member therefore leaves its folder alone, while
 * renaming a folder means changing its string here. A new game needs an arm of its own, or it
 * falls through to Nameless.
 */
namespace Ponder;

// What games are called on disk.
public static partial class LobbyUtils
{
    /// <summary>The folder of the game's level files under <c>GameLevelData</c>.</summary>
    public static string GetGameLevelDataFolderName(GameName gameName) => gameName switch
    {
        GameName.ONE_LINE => "OneLineStage",
        GameName.COLOR_FILL => "ColorFill",
        GameName.PLUMBER => "Plumber",
        GameName.MAZE_DASH => "MazeDash",
        GameName.TANGRAM => "Tangram",
        GameName.TANGRAM_SHAPES => "TangramShapes",
        GameName.TANGRAM_CLASSIC => "TangramClassic",
        GameName.ONE_LINE_EXTEND => "OneLineExtend",
        GameName.FLOW => "Flow",
        GameName.BLOCK => "Block",
        GameName.FLOW_EXTEND => "FlowExtend",
        GameName.SUDOKU => "Sudoku",
        GameName.FILL_ONE_LINE => "FillOneLine",
        GameName.ESCAPE => "Escape",
        GameName.WEAVE_LINE => "WeaveLine",
        GameName.ONE_LINE_CURVE => "OneLineCurve",
        GameName.IGNIS => "Ignis",
        GameName.MOONIE => "Moonie",
        GameName.MAZE_MORE => "MazeMore",
        GameName.GEAR => "Gear",
        GameName.SHIKAKU => "Shikaku",
        GameName.FOLDING_BLOCKS => "FoldingBlocks",
        GameName.TRIANGLE_BLOCK => "NewBlock",
        GameName.LASER => "Laser",
        GameName.FLOW_HEXES => "FlowHexes",
        GameName.ROLLING_BALL => "NewRollingBall",
        GameName.BLOCK_AN_TRI => "BlockAnTri3",
        GameName.BLOCK_HEXE => "BlockHexe5",
        GameName.BLOCK_RECT => "BlockRect4",
        GameName.BLOCK_RECT_OBL => "BlockRectOBL2",
        GameName.BLOCK_TRI => "BlockTri1",
        GameName.UNCROSS => "Uncross",
        GameName.COLOR_SWIPE => "ColorSwipe",
        GameName.ROPE => "Rope",
        GameName.BALL_PUSH => "BallPush",
        GameName.BREAK_THE_ROPE => "BreakTheRope",
        GameName.UNROLL3D => "Unroll3D",
        GameName.SWIPE_AWAY => "SwipeAway",
        GameName.SANDBALL => "SandBall",
        _ => Nameless(Log.Error, $"Please set folder name of {gameName}"),
    };

    /// <summary>
    /// Lets a switch arm log and still give a value, so a missing name does not throw. The caller
    /// chooses the severity: a missing folder is an error, a missing display name only a warning.
    /// Both get an empty string back.
    /// </summary>
    private static string Nameless(Action<string> log, string complaint)
    {
        log(complaint);
        return "";
    }
}
