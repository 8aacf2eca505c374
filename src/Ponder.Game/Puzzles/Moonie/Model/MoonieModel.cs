namespace Ponder.Puzzles.Moonie;

/// <summary>The maze in play: what is painted, where the painter is, and how much of the stored path the hints have shown.</summary>
public sealed class MoonieModel : GameModelBase
{
    public const string SOUND_MOVE = "Sound/Moonie/move";

    private readonly HashSet<Cell> _painted = [];

    public static MoonieModel inst => Scope.Get<MoonieModel>();

    public MoonieBoard Board { get; private set; } = null!;

    /// <summary>The level's solution, cell by cell from the start.</summary>
    public List<Cell> StoredPath { get; private set; } = [];

    /// <summary>The index in the stored path of the cell that hints have come to.</summary>
    public int HintedSteps { get; set; }

    public Cell Painter { get; private set; }

    public IReadOnlySet<Cell> Painted => _painted;

    public bool IsAllPainted => _painted.Count == Board.Floor.Count;

    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public void Init(MoonieLevelData level, StageId stage)
    {
        Board = MoonieBoard.Of(level);
        StoredPath = level.pathInfo.Count > 0 ? level.pathInfo.ConvertAll(cell => new Cell(cell.X, cell.Y)) : [Board.Start];
        var isWalk = StoredPath.Zip(StoredPath.Skip(1)).All(pair => pair.First.IsNextTo(pair.Second));
        var isSlides = isWalk && Board.PathOf(MoonieBoard.Slides(StoredPath)).SequenceEqual(StoredPath);
        LevelCheck.Require(isSlides, "the path is not made of slides");
        isGuideLevel = stage is { Mode: GameMode.EASY, Num: < 3 };
        HintedSteps = 0;
        Restart();
    }

    /// <summary>Wipes the floor, but for what the hints have shown, and puts the painter at the end of that.</summary>
    public void Restart()
    {
        _painted.Clear();
        foreach (var cell in StoredPath.Take(HintedSteps + 1))
        {
            MoveTo(cell);
        }
    }

    /// <summary>Puts the painter on a cell, and answers whether the cell was bare.</summary>
    public bool MoveTo(Cell cell)
    {
        Painter = cell;
        return _painted.Add(cell);
    }
}
