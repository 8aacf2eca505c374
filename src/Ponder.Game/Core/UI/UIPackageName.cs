/*
 * Constants for the string names by which UI packages are loaded and removed. UITool.LoadUIPackage
 * appends such a name to the package folder to form the path, and also keeps it as the key that
 * RemovePackage later takes. A value must therefore match the package's own name, not just its
 * constant.
 */
namespace Ponder;

/// <summary>The names of the UI packages.</summary>
public static class UIPackageName
{
    /// <summary>
    /// UITool's sets compare names by exact case, so load and remove with the same spelling.
    /// </summary>
    public const string PRELOAD = "Preload";
    public const string COMMON = "Common";
    public const string LOBBY = "Lobby";
    public const string MISSION = "Mission";
    public const string BRAIN = "Brain";
    public const string ONE_LINE = "OneLine";
    public const string COLOR_FILL = "ColorFill";
    public const string SUDOKU = "Sudoku";
    public const string PLUMBER = "Plumber";
    public const string MAZE_DASH = "MazeDash";
    public const string TANGRAM = "Tangram";
    public const string FLOW = "Flow";
    public const string BLOCK = "Block";
    public const string ESCAPE = "Escape";
    public const string FILL_ONE_LINE = "FillOneLine";
    /// <summary>
    /// A package separate from FILL_ONE_LINE, with its own path and load state.
    /// </summary>
    public const string OLD_FILL_ONE_LINE = "OldFillOneLine";
    public const string WEAVE_LINE = "WeaveLine";
    public const string ONE_LINE_CURVE = "OneLineCurve";
    public const string IGNIS = "Ignis";
    public const string MAZE_MORE = "MazeMore";
    public const string GEAR = "Gear";
    public const string MOONIE = "Moonie";
    public const string SHIKAKU = "Shikaku";
    public const string FOLDING_BLOCKS = "FoldingBlocks";
    public const string UNCROSS = "Uncross";
    public const string LASER = "Laser";
    public const string ROLLING_BALL = "RollingBall";
    public const string COLOR_SWIPE = "ColorSwipe";
    public const string ROPE = "Rope";
    public const string BALL_PUSH = "BallPush";
    public const string UNROLL3D = "Unroll3D";
    public const string SWIPE_AWAY = "SwipeAway";
    public const string SAND_BALL = "SandBall";
}
