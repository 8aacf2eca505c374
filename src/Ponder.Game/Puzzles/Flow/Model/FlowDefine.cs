namespace Ponder.Puzzles.Flow;

/// <summary>The constants of the connect puzzles.</summary>
public static class FlowDefine
{
    /// <summary>The side of a square cell, and the distance between the rows of hexagons, on a board of five.</summary>
    public const float RECT_CELL_SIZE = 112, HEXES_LINE_GAP = 120;

    /// <summary>The scale of a hexagonal board by its width, from five to nine. A square board of n is scaled by 5 / n.</summary>
    public static readonly IReadOnlyList<float> HEXES_SIZE_SCALE = [1, 0.75f, 0.75f, 0.6f, 0.6f];

    /// <summary>
    /// The distance between the middles of neighbouring cells. A board smaller than five takes the scale of five, and a
    /// hexagonal one wider than nine that of nine.
    /// </summary>
    public static float Pitch(FlowLevelData level) => level.levelType == FlowLevelType.Hexes
        ? HEXES_LINE_GAP * HEXES_SIZE_SCALE[Math.Clamp(level.width - 5, 0, HEXES_SIZE_SCALE.Count - 1)]
        : RECT_CELL_SIZE * Math.Min(1, 5f / Math.Max(level.width, level.height));

    /// <summary>The side of the marker under the finger that draws.</summary>
    public const float SELECT_SIZE = 200;

    /// <summary>The guide's hand: its waits, and the time of its move to each further cell.</summary>
    public const float GUIDE_WAIT = 0.5f, GUIDE_SECONDS_PER_CELL = 0.15f;

    /// <summary>The guide's hand stands this far from the middles of the cells.</summary>
    public static readonly Vector2 GUIDE_FINGER_OFFSET = new(-20, -25);

    public const string SOUND_LINK_COMPLETE = "Sound/Flow/link_complete";
    public const string SOUND_CUT_OTHER_LINE = "Sound/Flow/cut_other_line";
    public const string SOUND_FINISH = "Sound/Flow/finish";
}
