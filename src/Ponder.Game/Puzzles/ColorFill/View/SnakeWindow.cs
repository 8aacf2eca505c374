namespace Ponder.Puzzles.ColorFill;

/// <summary>What the windows that draw snakes share: picking one up, following the pointer, stepping back, tip, reset and win.</summary>
public abstract class SnakeWindow(SnakeModel model, string moveSound, string clearSound) : PuzzleWindow
{
    /// <summary>A pointer further than this from a cell does not draw on it.</summary>
    private const float Reach = 2 * ColorFillDefine.ColorFillSize;

    private Vector2 _pointer;
    private bool _isUndidInCurrTouch;

    public SnakeBoard Board { get; private set; } = null!;

    public SnakeModel Model => model;

    /// <summary>The snake in hand.</summary>
    protected ColorType Held { get; private set; } = ColorType.NONE;

    /// <summary>The snake whose solution the guide's finger runs along, if any.</summary>
    protected abstract ColorType? GuideColor { get; }

    /// <summary>The board, centred on a point of the play area.</summary>
    protected abstract SnakeBoard CreateBoard(Vector2 centre);

    /// <summary>The guide finger's round along the middles of the cells of a snake.</summary>
    protected abstract IEnumerable<FingerStep> GuideRound(IReadOnlyList<Vector2> cells);

    /// <summary>The snake that a press on a cell picks up; <see cref="ColorType.NONE"/> for none.</summary>
    protected abstract ColorType PickUp(int index);

    /// <summary>Moves the snake in hand after the pointer.</summary>
    protected abstract void Follow(Vector2 pointer);

    protected override void InitView()
    {
        Board = Content!.Add(CreateBoard(SquareLayout.PlayRoom.Center));
        Board.PointerDown += OnTouchBegin;
        Board.PointerMove += e => OnTouchMove(e.In(Board));
        Board.PointerUp += _ => Held = ColorType.NONE;
    }

    protected override void OnStarted()
    {
        LockFor(Board.FadeIn(from: 0));
        CheckGuide();
        Message.Send(MsgType.GAME_START);
    }

    protected override bool TipHandle()
    {
        if (!model.SetTipGrid())
        {
            return false;
        }

        OnGrown();
        return true;
    }

    protected override bool ResetHandle()
    {
        model.Reset();
        SoundTool.inst.PlaySoundEffect(clearSound);
        LockFor(Board.FadeIn(from: -CellFade.LeaveTime));
        CheckGuide();
        return true;
    }

    protected override void PlayFinish() => Board.ShowCompleteEffect();

    /// <summary>The one of some cells that is nearest to a point and within reach; the later one on a tie.</summary>
    protected int? GetNearestGrid(Vector2 point, IEnumerable<int> cells)
    {
        float Distance(int index) => Vector2.Distance(point, Board.Layout.CenterOf(index));
        return cells.Where(index => Distance(index) <= Reach).Reverse().Cast<int?>().MinBy(index => Distance(index!.Value));
    }

    /// <summary>Takes the head back on to a cell if that is the one behind it. One drag counts as one failed try at most.</summary>
    protected bool StepBack(int index)
    {
        if (!model.IsBehindHead(Held, index))
        {
            return false;
        }

        Cut(index);
        if (!_isUndidInCurrTouch)
        {
            _isUndidInCurrTouch = true;
            AddRouletteTryCount();
        }

        return true;
    }

    protected void OnGrown()
    {
        SoundTool.inst.PlaySoundEffect(moveSound);
        if (model.IsCompleteLevel)
        {
            Win();
        }
        else if (Held == ColorType.NONE || model.IsColorComplete(Held))
        {
            CheckGuide();
        }
    }

    private void OnTouchBegin(PointerEvent e)
    {
        (_pointer, _isUndidInCurrTouch) = (e.In(Board), false);
        if (Board.Layout.CellAt(_pointer)?.ToIndex(Board.Layout.Columns) is not { } index || (Held = PickUp(index)) == ColorType.NONE)
        {
            return;
        }

        Board.Pulse(Held);
        if (model.IsFilled(index))
        {
            Cut(index);
        }
        else
        {
            Follow(_pointer);
        }
    }

    /// <summary>A quick hand is followed in short steps, so that it skips no cell. While a snake slides back, none is taken.</summary>
    private void OnTouchMove(Vector2 pointer)
    {
        var steps = MathF.Ceiling(Vector2.Distance(_pointer, pointer) / (Board.Layout.CellSize / 2));
        for (var step = 1; step <= steps && Held != ColorType.NONE && !IsWon && !IsLocked; step++)
        {
            Follow(Vector2.Lerp(_pointer, pointer, step / steps));
        }

        _pointer = pointer;
    }

    /// <summary>Takes a snake back to a cell; the board takes no touch while it slides back, a while for each cell.</summary>
    private void Cut(int index)
    {
        var cells = model.lstColorPoint[model.ColorAt(index)];
        var behind = cells.Count - 1 - cells.IndexOf(index);
        if (model.CutAt(index))
        {
            if (behind > 0)
            {
                LockFor(behind * ColorFillDefine.RETRACT_SECONDS_PER_CELL);
            }

            SoundTool.inst.PlaySoundEffect(clearSound);
            CheckGuide();
        }
    }

    private void CheckGuide()
    {
        Guide.HideFinger();
        if (GuideColor is { } color)
        {
            Guide.Loop(Board, [.. GuideRound([.. model.lstColorPointTip[color].Select(Board.Layout.CenterOf)])]);
        }
    }
}
