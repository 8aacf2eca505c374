namespace Ponder.Puzzles.Tangram;

/// <summary>The state of the level in play: where its pieces rest, and which one is in the hand.</summary>
public sealed class TangramModel : GameModelBase
{
    /// <summary>The piece index that stands for no piece.</summary>
    public const int None = -1;

    public static TangramModel inst => Scope.Get<TangramModel>();

    public TangramLevelData levelData { get; private set; } = new();

    /// <summary>The piece being dragged, or <see cref="None"/>.</summary>
    public int selectIndex { get; set; } = None;

    /// <summary>The pieces on the board, each moved to its place.</summary>
    public Dictionary<int, Polygon> dicPlacedPolygon { get; } = [];

    /// <summary>The pieces that a tip placed. They stay for the rest of the level.</summary>
    public List<int> lstTipPlacedShape { get; } = [];

    /// <summary>The first piece that is not on the board, or <see cref="None"/>: the guide's step, and the next tip.</summary>
    public int currGuideIndex =>
        Enumerable.Range(0, levelData.lstPolygon.Count).FirstOrDefault(index => !dicPlacedPolygon.ContainsKey(index), None);

    /// <summary>Starts a level with every piece in the tray.</summary>
    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public void Init(TangramLevelData level)
    {
        var rings = level.lstPolygon.Concat(level.lstHollowedPolygon).Append(level.canPlaceContainer);
        LevelCheck.Require(level is { lineCount: > 0, columnCount: > 0 }, "the board has no size");
        LevelCheck.Require(level.lstPolygon.Count is > 0 and <= TrayLayout.MAX_SHAPE_COUNT, "the tray cannot hold the pieces");
        LevelCheck.Require(level.lstStandardPos.Count == level.lstPolygon.Count, "a piece has no place");
        LevelCheck.Require(rings.All(ring => ring.SignedArea > 0), "a polygon does not run clockwise");
        var guide = level.lstGuideTransition ?? [];
        LevelCheck.Require(
            guide.Count == 0 || guide.SequenceEqual(TangramDefine.GUIDE_STEPS.Take(level.lstPolygon.Count)),
            "the guide does not name a step for each piece");

        levelData = level;
        isGuideLevel = level.lstGuideTransition is { Count: > 0 };
        selectIndex = None;
        dicPlacedPolygon.Clear();
        lstTipPlacedShape.Clear();
    }

    /// <summary>A piece with the corner of its box at a position.</summary>
    public Polygon ShapeAt(int index, Vector2 position) => levelData.lstPolygon[index].Translated(position);
}
