using static Ponder.Puzzles.Plumber.PlumberDirection;

namespace Ponder.Puzzles.Plumber;

/// <summary>One piece: how it is turned, and what flows in it.</summary>
public sealed class PipeModel(PipeData data)
{
    private const int ColorSlots = 2;

    private readonly List<PipeColor> _colorList = [];

    public int indexInMap { get; } = data.index;

    public PipeType pipeType { get; } = data.pipetype;

    public PipeColor pipeColor { get; private set; } = data.pipecolor;

    public int defaultRotation { get; } = Wrap(data.defaultRotation);

    /// <summary>0, 90, 180 or 270 degrees clockwise.</summary>
    public int rotation { get; private set; } = Wrap(data.defaultRotation);

    /// <summary>Whether this is a start or an end, which keeps its colour and which the player cannot turn.</summary>
    public bool IsTerminal => pipeType is PipeType.START or PipeType.END;

    /// <summary>The open sides, clockwise from the top.</summary>
    public IEnumerable<PlumberDirection> Exits => PlumberDefine.Sides.Where(IsExitOpen);

    /// <summary>The same direction as an angle from 0 up to 360.</summary>
    public static int Wrap(int degrees) => (degrees % 360 + 360) % 360;

    /// <summary>Whether a kind of piece opens to a side before it is turned.</summary>
    public static bool Opens(PipeType type, PlumberDirection side) => (type, side) is
        (PipeType.STRAIGHT, UP or DOWN)
        or (PipeType.KNEED, UP or RIGHT)
        or (PipeType.TMODE, UP or DOWN or LEFT)
        or (PipeType.START or PipeType.END, DOWN);

    public bool IsExitOpen(PlumberDirection side) => Opens(pipeType, side.Turned(-rotation / 90));

    /// <summary>The open sides but one, clockwise from that one.</summary>
    public IEnumerable<PlumberDirection> GetOtherExits(PlumberDirection entry) =>
        Enumerable.Range(1, 3).Select(quarters => entry.Turned(quarters)).Where(IsExitOpen);

    public void RotatePipe(int delta) => rotation = Wrap(rotation + delta);

    public void ResetRotation() => rotation = defaultRotation;

    /// <summary>Mixes a colour in. A piece takes two different ones at most.</summary>
    public void AddColor(PipeColor color)
    {
        if (color != PipeColor.WHITE && _colorList.Count < ColorSlots && !_colorList.Contains(color))
        {
            _colorList.Add(color);
            pipeColor = (PipeColor)Math.Min((int)pipeColor + (int)color, (int)PipeColor.CYAN);
        }
    }

    public void ClearColor()
    {
        if (!IsTerminal)
        {
            _colorList.Clear();
            pipeColor = PipeColor.WHITE;
        }
    }

    /// <summary>The piece as it is now, for a level that starts this way.</summary>
    public PipeData ToData() => new(indexInMap, pipeType, pipeColor, rotation);
}
