namespace Ponder.Puzzles.Plumber;

/// <summary>All that the picture of one piece depends on.</summary>
/// <param name="Type">Its kind.</param>
/// <param name="Color">What flows in it, or what an end asks for.</param>
/// <param name="Angle">Degrees clockwise; between quarters while it turns.</param>
/// <param name="Joints">A bit for each side, counted before turning, that runs on into a neighbour.</param>
/// <param name="Supply">The colour that reaches an end.</param>
public readonly record struct PipeLook(PipeType Type, PipeColor Color, float Angle, int Joints = 0, PipeColor Supply = PipeColor.WHITE)
{
    /// <summary>Turning too fast for its lip to be seen, which halves the cost of a board that spins as a whole.</summary>
    public bool IsWhirling { get; init; }

    /// <summary>A piece at rest on its board. It joins those neighbours that <paramref name="isStill"/> allows.</summary>
    public static PipeLook Of(PlumberBoard board, PipeModel pipe, Func<int, bool> isStill)
    {
        var joints = pipe.Exits
            .Where(side => board.Facing(pipe.indexInMap, side) is { } other && isStill(pipe.indexInMap) && isStill(other.indexInMap))
            .Sum(side => 1 << (int)side.Turned(-pipe.rotation / 90));
        var supply = pipe.pipeType == PipeType.END ? board.Supply(pipe) : PipeColor.WHITE;
        return new PipeLook(pipe.pipeType, pipe.pipeColor, pipe.rotation, joints, supply);
    }

    public bool IsJoined(PlumberDirection side) => (Joints & 1 << (int)side) != 0;
}
