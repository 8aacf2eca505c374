namespace Ponder.Puzzles.Plumber;

/// <summary>The constants of the pipe puzzle, and the arithmetic of its colours and sides.</summary>
public static class PlumberDefine
{
    /// <summary>Seconds for a quarter turn.</summary>
    public const float ROTATE_DURATION = 0.1f;
    public const int ROTETION_PER_CLICK = 90;
    public const int COLOR_NUM = 6;
    public const string SOUND_CLICK = "Sound/Plumber/pipe_click";

    /// <summary>The editor's shuffle turns a cell by 90 times the whole part of a number drawn from 0 up to this.</summary>
    public const float SHUFFLE_RANGE = 3.9f;

    /// <summary>Its special shuffle draws from this range, and turns by 90 when the whole part is its start, else by 270.</summary>
    public const float SHUFFLE_SP_MIN = 1, SHUFFLE_SP_MAX = 2.9f;

    /// <summary>The win: this long after it, every cell spins a full turn in the time that follows.</summary>
    public const float WIN_SPIN_DELAY = 0.75f, WIN_SPIN_TIME = 0.25f;

    public static readonly IReadOnlyList<PipeColor> Primaries = [PipeColor.RED, PipeColor.BLUE, PipeColor.GREEN];
    public static readonly IReadOnlyList<PipeColor> Blends = [PipeColor.PURPLE, PipeColor.YELLOW, PipeColor.CYAN];
    public static readonly IReadOnlyList<PlumberDirection> Sides = Enum.GetValues<PlumberDirection>();

    /// <summary>The cells that the first level's guide has the player turn, in order.</summary>
    public static readonly IReadOnlyList<int> GuideCells = [11, 12, 13];

    /// <summary>The seconds that the tutorial hand takes to slide on to the next cell.</summary>
    public const float GUIDE_SLIDE_TIME = 0.5f;

    public static bool IsBlendColor(this PipeColor color) => color is PipeColor.PURPLE or PipeColor.YELLOW or PipeColor.CYAN;

    /// <summary>The primaries that a colour is made of.</summary>
    public static PipeColor[] Ingredients(this PipeColor color) => [.. Primaries.Where(primary => (color & primary) != 0)];

    /// <summary>The side that lies some quarter turns further clockwise.</summary>
    public static PlumberDirection Turned(this PlumberDirection side, int quarters) => (PlumberDirection)(((int)side + quarters) & 3);

    public static PlumberDirection Opposite(this PlumberDirection side) => side.Turned(2);
}
