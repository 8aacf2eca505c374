namespace Ponder.Puzzles.MazeDash;

/// <summary>One player: the cells that it covers, tail first, and those that the running dash is about to add.</summary>
public sealed class MazeDashPlayerModel
{
    public List<int> lstPlayerBody { get; init; } = [];

    public List<int> lstPlayerBodyTemp { get; init; } = [];

    /// <summary>The heading on each cell of the body.</summary>
    public List<MazeDashDirection> lstDirection { get; init; } = [];

    public List<MazeDashDirection> lstDirectionTemp { get; init; } = [];

    /// <summary>The cells a second of the running dash.</summary>
    public float speed { get; set; }

    public MazeDashDirection direction { get; set; }

    /// <summary>The last cell, planned ones included.</summary>
    public int Tip => lstPlayerBodyTemp.Count > 0 ? lstPlayerBodyTemp[^1] : lstPlayerBody[^1];

    public bool Covers(int pos) => lstPlayerBody.Contains(pos) || lstPlayerBodyTemp.Contains(pos);

    public void Plan(int pos)
    {
        lstPlayerBodyTemp.Add(pos);
        lstDirectionTemp.Add(direction);
    }

    /// <summary>Makes the first planned cell the head.</summary>
    public void Commit()
    {
        lstPlayerBody.Add(lstPlayerBodyTemp[0]);
        lstDirection.Add(lstDirectionTemp[0]);
        lstPlayerBodyTemp.RemoveAt(0);
        lstDirectionTemp.RemoveAt(0);
    }

    public MazeDashPlayerModel Clone() => new()
    {
        lstPlayerBody = [.. lstPlayerBody],
        lstPlayerBodyTemp = [.. lstPlayerBodyTemp],
        lstDirection = [.. lstDirection],
        lstDirectionTemp = [.. lstDirectionTemp],
        speed = speed,
        direction = direction,
    };
}
