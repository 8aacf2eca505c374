namespace Ponder.Puzzles.Windowless;

/// <summary>The constants of the region-painting puzzle.</summary>
public static class ShikakuDefine
{
    public const int GRID_COLOR_TIP_LEVEL_COUNT = 10;
    public const string SHAPE_DATA = "bundle/Shikaku/ShapeData";
}
