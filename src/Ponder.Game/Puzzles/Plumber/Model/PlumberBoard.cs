namespace Ponder.Puzzles.Plumber;

/// <summary>A square of cells with up to two pieces each, in the order in which they were laid.</summary>
public sealed class PlumberBoard
{
    public const int MaxLength = 9;

    private readonly OrderedDictionary<int, List<PipeModel>> _pipes = [];

    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public PlumberBoard(PlumberLevelData level)
    {
        LevelCheck.Require(level.mapLength is >= 0 and <= MaxLength, "mapLength is out of range");
        LevelCheck.Require(level.pipeList.TrueForAll(piece => piece is not null), "a piece is null");
        mapLength = level.mapLength;
        level.pipeList.ForEach(AddPipe);
    }

    public int mapLength { get; }

    /// <summary>The pieces of every cell that has any.</summary>
    public IEnumerable<IReadOnlyList<PipeModel>> Cells => _pipes.Values;

    public IEnumerable<PipeModel> pipes => Cells.SelectMany(cell => cell);

    public IEnumerable<PipeModel> normalPipe => pipes.Where(pipe => !pipe.IsTerminal);

    public IEnumerable<PipeModel> starts => pipes.Where(pipe => pipe.pipeType == PipeType.START);

    public IEnumerable<PipeModel> ends => pipes.Where(pipe => pipe.pipeType == PipeType.END);

    /// <summary>The ends, a blend counting twice because two starts feed it.</summary>
    public int endNum => ends.Sum(end => end.pipeColor.IsBlendColor() ? 2 : 1);

    /// <summary>How many paths a solution has at least.</summary>
    public int answerCnt => Math.Max(endNum, starts.Count());

    /// <summary>The pieces of a cell; none for an empty one.</summary>
    public IReadOnlyList<PipeModel> this[int index] => _pipes.TryGetValue(index, out var cell) ? cell : Array.Empty<PipeModel>();

    public bool CanTurn(int index) => this[index] is [{ IsTerminal: false }, ..];

    /// <summary>The cell beyond a side of another, or -1 at the rim.</summary>
    public int Neighbour(int index, PlumberDirection side)
    {
        var cell = Cell.FromIndex(index, mapLength) + Cell.Steps[(int)side];
        return cell.IsInside(mapLength, mapLength) ? cell.ToIndex(mapLength) : -1;
    }

    /// <summary>The piece in the next cell that opens towards a side of this one.</summary>
    public PipeModel? Facing(int index, PlumberDirection side) =>
        this[Neighbour(index, side)].FirstOrDefault(pipe => pipe.IsExitOpen(side.Opposite()));

    /// <summary>The colour that stands at the mouth of an end.</summary>
    public PipeColor Supply(PipeModel end) => Facing(end.indexInMap, end.Exits.First()) is { pipeType: not PipeType.END } feeder
        ? feeder.pipeColor
        : PipeColor.WHITE;

    public void AddPipe(PipeData data)
    {
        var pipe = new PipeModel(data);
        var isKnown = Enum.IsDefined(data.pipetype) && Enum.IsDefined(data.pipecolor) && data.defaultRotation % 90 == 0;
        var hasRoom = this[data.index] is [] || (this[data.index] is [{ IsTerminal: false }] && !pipe.IsTerminal);
        LevelCheck.Require(isKnown, "a piece has an unknown type, colour or rotation");
        LevelCheck.Require(hasRoom && data.index >= 0 && data.index < mapLength * mapLength, "a piece has no room on the board");
        _pipes[data.index] = [.. this[data.index], pipe];
    }

    public void RemovePipe(int index) => _pipes.Remove(index);

    /// <summary>Turns all the pieces of a cell together.</summary>
    public void Turn(int index, int degrees = PlumberDefine.ROTETION_PER_CLICK)
    {
        foreach (var pipe in this[index])
        {
            pipe.RotatePipe(degrees);
        }
    }

    public PlumberLevelData ToLevelData() => new(mapLength, [.. pipes.Select(pipe => pipe.ToData())]);
}
