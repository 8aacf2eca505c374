/*
 * Turns a drag into moves of the held snake. The base class asks PickUp for a snake on a press,
 * then calls Follow for each short stretch of the drag; Follow repeats Creep, which steps back or
 * grows by one cell, until no move is left. Moves restart the idle time that BlinkIfIdle checks
 * when a menu closes.
 */
namespace Ponder.Puzzles.ColorFill;

/// <summary>The play window of the snakes: a head creeps after the pointer, one neighbouring cell at a time.</summary>
public sealed class ColorFillWindow() : SnakeWindow(ColorFillModel.inst, ColorFillDefine.SOUND_MOVE, ColorFillDefine.SOUND_CLEAR)
{
    private const float IdleBeforeBlink = 3;

    private readonly ColorFillModel _model = ColorFillModel.inst;
    /// <summary>
    /// The same object as Board, typed for Blink; null until the base InitView calls CreateBoard.
    /// </summary>
    private ColorFillBoard _board = null!;
    private double _lastTouchTime = Clock.Time;

    protected override ColorType? GuideColor => _model.GuideColor;

    protected override SnakeBoard CreateBoard(Vector2 centre) => _board = new ColorFillBoard(_model, centre);

    protected override IEnumerable<FingerStep> GuideRound(IReadOnlyList<Vector2> cells) =>
    [
        FingerStep.At(cells[0]), FingerStep.Press, FingerStep.Wait(ColorFillDefine.GUIDE_WAIT),
        FingerStep.Move(new Polyline(cells).Length / ColorFillDefine.GUIDE_SPEED, [.. cells.Skip(1)]), FingerStep.Wait(ColorFillDefine.GUIDE_WAIT),
        FingerStep.Lift, FingerStep.Wait(ColorFillDefine.GUIDE_WAIT),
    ];

    protected override void InitControl()
    {
        Board.PointerUp += _ => _lastTouchTime = Clock.Time;
        this.Listen(MsgType.MENU_CLOSE, BlinkIfIdle);
    }

    protected override ColorType PickUp(int index) =>
        GuideColor is { } taught && taught != _model.ColorAt(index) ? ColorType.NONE : _model.ColorAt(index);

    protected override void Follow(Vector2 pointer)
    {
        // A move may win the level, which ends the loop; the cell count caps the moves of one
        // call.
        for (var left = _model.levelData.CellCount; left > 0 && !IsWon && Creep(pointer); left--)
        {
            _lastTouchTime = Clock.Time;
        }
    }

    /// <summary>Makes one move towards the pointer, among the cells around the head; false when there is none.</summary>
    private bool Creep(Vector2 pointer)
    {
        var level = _model.levelData;
        var head = level.CellOf(_model.HeadOf(Held));
        // The head's own cell is among these, so a pointer still nearest to it picks no neighbour.
        var around = _model.Cells.Where(index => level.CellOf(index) - head is { X: >= -1 and <= 1, Y: >= -1 and <= 1 });
        if (GetNearestGrid(pointer, around) is not { } nearest)
        {
            return false;
        }

        if (_model.IsFilled(nearest))
        {
            return StepBack(nearest);
        }

        // A diagonal neighbour is reached by way of the side that the pointer leans to, or else of the other.
        var (way, lean) = (level.CellOf(nearest) - head, Vector2.Abs(pointer - Board.Layout.CenterOf(head)));
        var (across, down) = (way with { Y = 0 }, way with { X = 0 });
        Cell[] steps = lean.X >= lean.Y ? [across, down] : [down, across];
        // Any stops at the first step that grows, so one call adds one cell at most. With way (1,
        // -1) and lean (30, 20), (1, 0) is tried first, and (0, -1) only if that fails.
        var hasGrown = steps.Any(step => _model.Grow(Held, (head + step).ToIndex(level.maxCol)));
        if (hasGrown)
        {
            OnGrown();
        }

        return hasGrown;
    }

    private void BlinkIfIdle()
    {
        if (Clock.Time - _lastTouchTime >= IdleBeforeBlink)
        {
            var begun = _model.lstTipOrder.Where(color => !_model.IsColorComplete(color) && _model.lstColorPoint[color].Count > 1);
            _board.Blink(begun.Take(1));
            // Restarted even if no snake qualified, so the next blink is at least 3 seconds away.
            _lastTouchTime = Clock.Time;
        }
    }
}
