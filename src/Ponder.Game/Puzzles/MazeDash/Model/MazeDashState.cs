namespace Ponder.Puzzles.MazeDash;

/// <summary>A position of the dash maze.</summary>
public sealed class MazeDashState
{
    public required List<MazeDashPlayerModel> lstPlayerModel { get; init; }

    /// <summary>The cells whose items are still there.</summary>
    public required List<int> lstItem { get; init; }

    /// <summary>How many cells that can be filled are still bare.</summary>
    public required int needFillCount { get; set; }

    /// <summary>The gates passed so far, each entry followed by its exit, with the way that their trails point.</summary>
    public List<(int Pos, MazeDashDirection Direction)> lstPassedTransfer { get; init; } = [];

    /// <summary>Whether the board is full once the planned cells are covered too.</summary>
    public bool WillBeFull => lstPlayerModel.Sum(player => player.lstPlayerBodyTemp.Count) >= needFillCount;

    public MazeDashState Clone() => new()
    {
        lstPlayerModel = lstPlayerModel.ConvertAll(player => player.Clone()),
        lstItem = [.. lstItem],
        needFillCount = needFillCount,
        lstPassedTransfer = [.. lstPassedTransfer],
    };
}
