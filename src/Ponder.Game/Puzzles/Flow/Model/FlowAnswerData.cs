namespace Ponder.Puzzles.Flow;

/// <summary>One colour's line in the solution, from end point to end point.</summary>
public sealed record FlowAnswerData(List<int> lstGridIndex)
{
    public bool EndsAt(int cell) => cell == lstGridIndex[0] || cell == lstGridIndex[^1];

    public int OtherEnd(int end) => end == lstGridIndex[0] ? lstGridIndex[^1] : lstGridIndex[0];
}
