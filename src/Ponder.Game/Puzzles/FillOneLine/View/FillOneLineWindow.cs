using Ponder.Puzzles.ColorFill;

namespace Ponder.Puzzles.FillOneLine;

/// <summary>The play window of the single line: its head runs to whichever free cell is touched.</summary>
public sealed class FillOneLineWindow() : SnakeWindow(FillOneLineModel.inst, FillOneLineDefine.SOUND_MOVE, FillOneLineDefine.SOUND_CLEAR)
{
    private readonly FillOneLineModel _model = FillOneLineModel.inst;
    private ColorType _selected = FillOneLineModel.inst.lstColorPoint.Keys.First();

    protected override ColorType? GuideColor => _model.isGuideLevel ? _selected : null;

    protected override SnakeBoard CreateBoard(Vector2 centre) => new FillOneLineBoard(_model, centre);

    protected override IEnumerable<FingerStep> GuideRound(IReadOnlyList<Vector2> cells) => FingerStep.Walk(
        cells.Select(cell => cell + FillOneLineDefine.GUIDE_FINGER_OFFSET), FillOneLineDefine.GUIDE_SECONDS_PER_CELL, FillOneLineDefine.GUIDE_WAIT);

    /// <summary>Only a filled cell takes a head: a touch that begins on an empty cell grows nothing.</summary>
    protected override ColorType PickUp(int index) => _model.IsFilled(index) ? _selected = _model.ColorAt(index) : ColorType.NONE;

    protected override void OnStarted()
    {
        base.OnStarted();
        Board.SetPace(Pace(FillOneLineDefine.FILL_SECONDS_PER_CELL));
    }

    /// <summary>A hint's cells come one by one, and the board takes no touch until the last has come.</summary>
    protected override bool TipHandle()
    {
        Board.SetPace(Pace(FillOneLineDefine.TIP_SECONDS_PER_CELL, back: 0));
        if (!base.TipHandle())
        {
            Board.SetPace(Pace(FillOneLineDefine.FILL_SECONDS_PER_CELL));
            return false;
        }

        IsLocked = true;
        Routines.Start(UnlockWhenStill(), this);
        return true;
    }

    /// <summary>Cells a second for the given seconds a cell; drawing back takes its own time, or none.</summary>
    private static (float, float) Pace(float forward, float back = FillOneLineDefine.CLEAR_SECONDS_PER_CELL) =>
        (back == 0 ? float.PositiveInfinity : 1 / back, 1 / forward);

    private IEnumerable<Wait> UnlockWhenStill()
    {
        yield return Wait.Until(() => !Board.IsSliding);
        Board.SetPace(Pace(FillOneLineDefine.FILL_SECONDS_PER_CELL));
        IsLocked = false;
    }

    protected override void Follow(Vector2 pointer)
    {
        if (GetNearestGrid(pointer, _model.Cells) is { } index && !StepBack(index) && _model.AStarAutoLink(Held, index))
        {
            OnGrown();
        }
    }
}
