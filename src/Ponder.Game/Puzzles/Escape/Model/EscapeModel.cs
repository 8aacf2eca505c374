namespace Ponder.Puzzles.Escape;

/// <summary>The board in play.</summary>
public sealed class EscapeModel : GameModelBase
{
    private Dictionary<int, Escaper> _dicEscaper = [];
    private int[] _mapInfo = [];

    public static EscapeModel inst => Scope.Get<EscapeModel>();

    public EscapeMap map { get; private set; } = null!;

    /// <summary>The red bar's id.</summary>
    public int escaperIndex => map.RedBar.idx;

    public void InitEscapeData(EscapeMap level, StageId stage)
    {
        map = level;
        _dicEscaper = level.cellData.ToDictionary(bar => bar.idx, bar => new Escaper(bar));
        isGuideLevel = stage is { Lv: 1, Num: 1 };
        RefrehMapInfo();
    }

    public IEnumerable<Escaper> GetEscapers() => _dicEscaper.Values;

    public Escaper GetEscaper(int index) => _dicEscaper[index];

    public int GetFirstBlockIndex(int index) => GetEscaper(index).curBlockIdxs[0];

    /// <summary>The board as it is now. A move makes a new array, so another thread may keep reading this one.</summary>
    public int[] GetMapInfo() => _mapInfo;

    public bool CanEscape() => EscapeTool.CanEscape(_mapInfo, escaperIndex, map);

    /// <summary>The run of cells in which a bar can slide, its own included, ascending.</summary>
    public List<int> GetRectIndxs(int index)
    {
        var step = GetEscaper(index).direction.Forward().Step();
        var cell = map.CellOf(GetFirstBlockIndex(index));
        while (IsOpen(cell - step))
        {
            cell -= step;
        }

        List<int> run = [];
        for (; IsOpen(cell); cell += step)
        {
            run.Add(cell.ToIndex(map.width));
        }

        return run;

        bool IsOpen(Cell place) =>
            place.IsInside(map.width, map.height)
            && _mapInfo[place.ToIndex(map.width)] is var bar && (bar == EscapeTool.Free || bar == index);
    }

    /// <summary>Moves a bar along its axis, towards lower cells for a negative count. The way must be free.</summary>
    public void Slide(Escaper bar, int cells)
    {
        bar.curBlockIdxs = [.. bar.curBlockIdxs.Select(cell => cell + cells * bar.Stride)];
        RefrehMapInfo();
    }

    /// <summary>Puts every bar back, and answers whether any had moved.</summary>
    public bool Reset()
    {
        var before = _mapInfo;
        foreach (var bar in GetEscapers())
        {
            bar.curBlockIdxs = bar.rawBlockIdxs;
        }

        RefrehMapInfo();
        return !before.SequenceEqual(_mapInfo);
    }

    private void RefrehMapInfo()
    {
        _mapInfo = [.. Enumerable.Repeat(EscapeTool.Free, map.width * map.height)];
        foreach (var bar in GetEscapers())
        {
            foreach (var cell in bar.curBlockIdxs)
            {
                _mapInfo[cell] = bar.index;
            }
        }
    }
}
