using static Ponder.Puzzles.Flow.FlowGrid;

namespace Ponder.Puzzles.Flow;

/// <summary>The lines on a board, and the rules by which a touch picks one up, grows it, shortens it and cuts the others.</summary>
public sealed partial class FlowLinks(FlowGrid grid)
{
    private readonly List<FlowAnswerData> _answers = grid.Level.lstAnswer;
    private readonly List<int>[] _lstLinkedGridList = [.. grid.Level.lstAnswer.Select(_ => new List<int>())];
    private readonly List<int> _lstTipLinked = [];
    private bool _isUndidInCurrLink;

    /// <summary>Raised when the player takes back part of a line, at most once in a touch.</summary>
    public event Action? TryFailed;

    /// <summary>Raised by a step that runs into another colour's line.</summary>
    public event Action? OtherLineCut;

    public FlowGrid Grid => grid;

    /// <summary>The colour being drawn, or <see cref="None"/>.</summary>
    public int selectColorIndex { get; private set; } = None;

    /// <summary>Each colour's cells from the end point at which it was begun. A cut takes effect when the touch ends.</summary>
    public IReadOnlyList<IReadOnlyList<int>> Lines => _lstLinkedGridList;

    public IEnumerable<int> Colors => Enumerable.Range(0, _answers.Count);

    /// <summary>Lines cannot enter foreign end points and stop at their own, so a covered board has every pair joined.</summary>
    public bool IsCovered => Lines.Sum(line => line.Count) >= grid.ToCover.Count();

    private List<int> Selected => _lstLinkedGridList[selectColorIndex];

    private int Goal => _answers[selectColorIndex].OtherEnd(Selected[0]);

    /// <summary>Whether a hint laid the colour's line, which then stays as it is.</summary>
    public bool IsTipLinked(int color) => _lstTipLinked.Contains(color);

    public bool IsLinkComplete(int color) => Lines[color] is [var head, .., var tail] && _answers[color].OtherEnd(head) == tail;

    public int GetLinkCompleteColorCount() => Colors.Count(IsLinkComplete);

    public int GetNotLinkCompleteColor() => Colors.FirstOrDefault(color => !IsLinkComplete(color), None);

    /// <summary>The position of the last cell of a colour's line that survives the line being drawn.</summary>
    public int GetTailIndex(int color)
    {
        var line = Lines[color];
        for (var i = 1; i < line.Count && selectColorIndex != None && color != selectColorIndex; i++)
        {
            if (Selected.IndexOf(line[i]) is > 0 and var j
                && (!grid.IsBridge(line[i]) || grid.IsSameDir(Selected[j - 1], Selected[j], line[i - 1], line[i])))
            {
                return i - 1;
            }
        }

        return line.Count - 1;
    }

    /// <summary>The position after which the line being drawn cuts a colour's line, or <see cref="None"/>.</summary>
    public int IsLineCut(int color) => GetTailIndex(color) is var tail && tail < Lines[color].Count - 1 ? tail : None;

    /// <summary>Picks up the colour on a cell; false when there is none to be had.</summary>
    public bool StartLink(int cell)
    {
        _isUndidInCurrLink = false;
        var color = EndColorAt(cell) is not None and var owner ? owner : TopColorAt(cell);
        if (color == None || IsTipLinked(color))
        {
            return false;
        }

        selectColorIndex = color;
        if (_answers[color].EndsAt(cell))
        {
            TakeBack(keep: 0);
            Selected.Add(cell);
        }
        else
        {
            TakeBack(keep: Selected.IndexOf(cell) + 1);
        }

        return true;
    }

    /// <summary>Leads the line to a cell, or failing that next to it; false when nothing changed.</summary>
    public bool OnLink(int cell)
    {
        if (Selected.IndexOf(cell) is >= 0 and var position)
        {
            return TakeBack(keep: position + 1);
        }

        var (tail, length) = (Selected[^1], Selected.Count);
        var candidates = grid.GetAroundGridList(cell).OrderBy(next => grid.Distance(tail, next)).Prepend(cell);
        if (tail == Goal || !candidates.TakeWhile(target => target != tail).Any(AStarAutoLink))
        {
            return false;
        }

        if (Selected.IndexOf(Goal) is >= 0 and var goal)
        {
            Shorten(Selected, goal + 1);
        }

        bool IsCutNow(int color) => IsLineCut(color) is not None and var cut && Selected.IndexOf(Lines[color][cut + 1]) >= length;
        if (Colors.Any(IsCutNow))
        {
            OtherLineCut?.Invoke();
        }

        return true;
    }

    /// <summary>Lets go: a line that stops next to its goal is joined to it, and the cuts become final.</summary>
    public void EndLink()
    {
        if (Selected.Count > 1 && grid.GetAroundGridList(Selected[^1]).Contains(Goal) && GridCanLink(Goal))
        {
            Selected.Add(Goal);
        }

        foreach (var color in Colors)
        {
            var tail = GetTailIndex(color);
            Shorten(_lstLinkedGridList[color], tail > 0 ? tail + 1 : 0);
        }

        selectColorIndex = None;
    }

    /// <summary>Lays the answer of the first colour that is unjoined, or else of the wrong length, and answers that colour.</summary>
    public int LinkTip()
    {
        var color = GetNotLinkCompleteColor() is not None and var open
            ? open
            : Colors.FirstOrDefault(color => Lines[color].Count != _answers[color].lstGridIndex.Count, None);
        if (color == None || !StartLink(_answers[color].lstGridIndex[0]))
        {
            return None;
        }

        _answers[color].lstGridIndex.ForEach(cell => OnLink(cell));
        EndLink();
        _lstTipLinked.Add(color);
        return color;
    }

    /// <summary>Clears every line but those that hints were spent on.</summary>
    public void Reset()
    {
        foreach (var color in Colors.Except(_lstTipLinked))
        {
            _lstLinkedGridList[color].Clear();
        }
    }

    private static void Shorten(List<int> line, int length) => line.RemoveRange(length, line.Count - length);

    /// <summary>Whether the line being drawn may go on from its last cell to this one.</summary>
    private bool GridCanLink(int cell)
    {
        var (tail, owner) = (Selected[^1], EndColorAt(cell));
        return grid.IsPlayable(cell)
            && (owner == None || owner == selectColorIndex)
            && !_lstTipLinked.Exists(color => Occupies(color, cell, grid.IsHorizontal(tail, cell)))
            && (!grid.IsBridge(tail) || grid.IsSameDir(Selected[^2], tail, tail, cell));
    }

    private int EndColorAt(int cell) => _answers.FindIndex(answer => answer.EndsAt(cell));

    /// <summary>The colour of the line on a cell; on a bridge the horizontal one lies on top.</summary>
    private int TopColorAt(int cell) => Colors.Where(color => Occupies(color, cell, horizontally: true))
        .Concat(Colors.Where(color => Occupies(color, cell, horizontally: false)))
        .FirstOrDefault(None);

    /// <summary>Whether a colour's line is on a cell. Only on a bridge does the direction matter.</summary>
    private bool Occupies(int color, int cell, bool horizontally) =>
        _lstLinkedGridList[color].IndexOf(cell) is >= 0 and var position
        && (!grid.IsBridge(cell) || grid.IsHorizontal(Lines[color][position - 1], cell) == horizontally);

    private bool TakeBack(int keep)
    {
        if (keep == Selected.Count)
        {
            return false;
        }

        Shorten(Selected, keep);
        if (!_isUndidInCurrLink)
        {
            _isUndidInCurrLink = true;
            TryFailed?.Invoke();
        }

        return true;
    }
}
