namespace Ponder.Puzzles.Plumber;

/// <summary>What a tap on an empty cell lays: one piece, or two for a crossing or a double corner.</summary>
public readonly record struct PipeBrush(PipeType Type, int Count = 1, PipeColor Color = PipeColor.WHITE)
{
    /// <summary>The brushes that the keys 1 to 5 pick.</summary>
    public static readonly IReadOnlyList<PipeBrush> Ordinary =
        [new(PipeType.STRAIGHT), new(PipeType.KNEED), new(PipeType.TMODE), new(PipeType.STRAIGHT, 2), new(PipeType.KNEED, 2)];

    public PipeData[] PiecesAt(int index)
    {
        var first = new PipeData(index, Type, Color, 0);
        return Count == 1 ? [first] : [first, first with { defaultRotation = PlumberTool.GetCoincideRotation(Type, Count) }];
    }
}
