using Ponder.Puzzles.Plumber;

namespace Ponder.UI.Plumber;

/// <summary>A board on its card, for the play window and the editor. It shows the pieces and knows no rule.</summary>
public sealed class UIPlumberPlayFrame : Component
{
    public Component lstMap = null!;

    private UIPipeNode[] _nodes = [];

    /// <summary>Raised with the index of a cell that was tapped while it was at rest.</summary>
    public event Action<int>? CellClicked;

    public IReadOnlyList<UIPipeNode> Nodes => _nodes;

    public void InitInfo(PlumberBoard board)
    {
        var side = board.mapLength;
        var pitch = MathF.Floor(lstMap.Width / Math.Max(side, 1));
        var margin = MathF.Floor((lstMap.Width - pitch * side) / 2);
        lstMap.DisposeChildren();
        _nodes = [.. Enumerable.Range(0, side * side).Select(index => lstMap.Add(new UIPipeNode(board, index)))];
        foreach (var node in _nodes)
        {
            node.Bounds = Cell.FromIndex(node.indexInMap, side).ToRect(pitch).Offset(margin, margin);
            node.Clicked += () => OnPipeClick(node);
            node.TurnEnded += RefreshLooks;
        }

        RefreshLooks();
    }

    /// <summary>Shrinks the card, about its middle, to the rows that hold pieces, and centres the columns that do.</summary>
    public void FitToPieces(PlumberBoard board)
    {
        var used = board.pipes.Select(pipe => _nodes[pipe.indexInMap].Position).ToList();
        var (above, below) = (used.Min(at => at.Y) - _nodes[0].Y, _nodes[^1].Y - used.Max(at => at.Y));
        var (left, right) = (used.Min(at => at.X) - _nodes[0].X, _nodes[^1].X - used.Max(at => at.X));
        Bounds = Bounds with { Y = Y + MathF.Round((above + below) / 2), Height = Height - above - below };
        lstMap.Position += new Vector2(MathF.Round((right - left) / 2), -above);
    }

    /// <summary>Starts to turn every cell whose pieces have turned.</summary>
    public void FollowTurns() => Array.ForEach(_nodes, node => node.RotatePipeUI());

    public void RefreshLooks()
    {
        Func<int, bool> isStill = index => !_nodes[index].IsTurning;
        Array.ForEach(_nodes, node => node.Refresh(isStill));
    }

    /// <summary>Spins the cells in a wave from the middle outwards.</summary>
    /// <summary>Spins every cell a full turn at once, after a delay.</summary>
    public void SpinAll(float delay) => this.After(delay, () =>
    {
        Array.ForEach(_nodes, node => node.RotateAllPipe());
        RefreshLooks();
    });

    private void OnPipeClick(UIPipeNode node)
    {
        if (!node.IsTurning)
        {
            CellClicked?.Invoke(node.indexInMap);
        }
    }
}
