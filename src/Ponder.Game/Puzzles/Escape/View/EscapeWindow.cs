using Ponder.UI.Escape;

namespace Ponder.Puzzles.Escape;

/// <summary>
/// The play window of the escape puzzle: dragging and snapping, the run out, and the hint that leads step by step.
/// </summary>
public sealed class EscapeWindow : PuzzleWindow<UIEscapeFrame>
{
    private readonly EscapeModel _model = EscapeModel.inst;

    /// <summary>The steps of the hint that are still to be made.</summary>
    private Queue<SolveStep> _lstSolveStep = [];

    /// <summary>Where the current step wants its bar's first cell.</summary>
    private int _stepGoal;
    private UIEscaper? _lastDragged;

    /// <summary>Whether the pointer has moved since it took a bar. A mere click is no drag.</summary>
    private bool _isDrag;

    /// <summary>The solver that is at work, if one is.</summary>
    public EscapeSolver? Solver { get; private set; }

    public IReadOnlyCollection<SolveStep> PendingSteps => _lstSolveStep;

    private UIEscapePlayFrame Play => Frame.frmPlay;

    protected override void InitView()
    {
        App.FrameRate = EscapeDef.FRAME_RATE;
        Play.Build(_model);
        RefreshButtons();
    }

    protected override void InitControl()
    {
        foreach (var bar in Play.Bars.Values)
        {
            bar.Dragger.Started += () => OnDragStart(bar);
            bar.Dragger.Moved += () => OnDragMove(bar);
            bar.Dragger.Ended += () => OnDragEnd(bar);
        }
    }

    protected override void OnStarted()
    {
        if (_model.isGuideLevel)
        {
            // The tutorial's board is too small to be worth a thread.
            var steps = new EscapeSearch(_model.map, workers: 1).Run(_model.GetMapInfo()) ?? [];
            Lead([.. steps, new SolveStep(_model.escaperIndex, _model.map.ExitSide, moveStepCnt: 2)]);
        }
    }

    protected override void DisposeControl()
    {
        Solver?.Dispose();
        App.FrameRate = GlobalData.FRAME_RATE;
    }

    protected override void BeginTip(Action shown)
    {
        // A tip that comes as a gift does not heed the disabled button.
        if (Solver is not null || _lstSolveStep.Count > 0)
        {
            return;
        }

        IsLocked = true;
        Frame.frmSolving.Show();
        Solver = new EscapeSolver(_model.GetMapInfo(), _model.map);
        Solver.TrySolve(solver => OnSolved(solver, shown));
    }

    /// <summary>On an untouched board it is no reset, but still a try.</summary>
    protected override bool ResetHandle()
    {
        var hadMoved = _model.Reset();
        Frame.tReset.Play();
        Play.PlaceBars();
        EnableBars();
        RefreshButtons();
        if (!hadMoved)
        {
            AddRouletteTryCount();
        }

        return hadMoved;
    }

    protected override void PlayFinish()
    {
        Play.HideHint();
        Play.RunOut(Play.Bars[_model.escaperIndex]);
        SoundTool.inst.PlaySoundEffect(EscapeDef.SOUND_ESCAPE);
    }

    private void OnSolved(EscapeSolver solver, Action shown)
    {
        (Solver, IsLocked) = (null, false);
        Frame.frmSolving.Hide();
        if (!solver.canEscape)
        {
            Game.ShowConfirmWindow(GameText.ESCAPE_1, null);
        }
        else if (solver.GetSolveStep() is [_, ..] steps)
        {
            shown();
            Lead(steps);
        }
    }

    private void Lead(IEnumerable<SolveStep> steps)
    {
        _lstSolveStep = new Queue<SolveStep>(steps);
        CheckNextSolveStep();
    }

    /// <summary>One bar moves at a time: the others take no drag until it has settled.</summary>
    private void OnDragStart(UIEscaper bar)
    {
        foreach (var other in Play.Bars.Values.Where(other => other != bar))
        {
            other.Dragger.Enabled = false;
        }

        _isDrag = false;
        bar.KillTweens();
        Play.comArrow.Stop();
        var run = _model.GetRectIndxs(bar.escaper.index);
        var last = Play.Layout.RectOf(run[^1]);
        bar.Dragger.Limits = Rect.Enclosing(Play.Layout.RectOf(run[0]).Position, last.Position + last.Size);
    }

    private void OnDragMove(UIEscaper bar)
    {
        _isDrag = true;
        var towardsDoor = Vector2.Dot(bar.Position - Play.HomeOf(bar), _model.map.ExitSide.Step().ToVector());
        if (bar.escaper.escape && towardsDoor > 0 && _model.CanEscape())
        {
            Win();
            bar.Dragger.End();
        }
    }

    private void OnDragEnd(UIEscaper bar)
    {
        if (IsWon)
        {
            return;
        }

        if (_isDrag)
        {
            MakeMove(bar);
        }

        var cells = Vector2.Distance(bar.Position, Play.HomeOf(bar)) / EscapeDef.BLOCK_EDGE;
        if (cells == 0)
        {
            OnMoveComplete();
            return;
        }

        bar.Dragger.Enabled = false;
        bar.TweenMove(Play.HomeOf(bar), cells * EscapeDef.BLOCK_MOVE_PER_DURATION).SetEase(Ease.QuartOut).OnComplete(OnMoveComplete);
    }

    /// <summary>A bar has settled: the bars take drags again, and the hint's step is checked.</summary>
    private void OnMoveComplete()
    {
        EnableBars();
        CheckCurSolveStep();
    }

    private void MakeMove(UIEscaper bar)
    {
        var cells = Vector2.Dot(bar.Position - Play.HomeOf(bar), bar.Along) / EscapeDef.BLOCK_EDGE;
        _model.Slide(bar.escaper, EscapeTool.Snap(cells));
        SoundTool.inst.PlaySoundEffect(EscapeDef.SOUND_MOVE_END);
        if (bar == _lastDragged)
        {
            AddRouletteTryCount();
        }

        _lastDragged = bar;
    }

    private void CheckCurSolveStep()
    {
        if (_lstSolveStep.TryPeek(out var step) && _model.GetFirstBlockIndex(step.escaperIndex) != _stepGoal)
        {
            Play.ShowHint(Play.Bars[step.escaperIndex], _stepGoal, asFinger: _model.isGuideLevel);
            return;
        }

        _lstSolveStep.TryDequeue(out _);
        CheckNextSolveStep();
    }

    private void CheckNextSolveStep()
    {
        var isLeading = _lstSolveStep.TryPeek(out var step);
        EnableBars();
        Play.HideHint();
        RefreshButtons();
        if (isLeading)
        {
            var shift = step.direction.Step() * step.moveStepCnt;
            _stepGoal = _model.GetFirstBlockIndex(step.escaperIndex) + shift.ToIndex(_model.map.width);
            Play.ShowHint(Play.Bars[step.escaperIndex], _stepGoal, asFinger: _model.isGuideLevel);
        }
    }

    /// <summary>While a hint leads, only the bar of its step can be dragged.</summary>
    private void EnableBars()
    {
        var isLeading = _lstSolveStep.TryPeek(out var step);
        foreach (var (index, bar) in Play.Bars)
        {
            bar.Dragger.Enabled = !isLeading || index == step.escaperIndex;
        }
    }

    private void RefreshButtons()
    {
        BottomBar.comAdTips.IsAllowed = _lstSolveStep.Count == 0 && !_model.CanEscape();
        BottomBar.btnReset.Enabled = _lstSolveStep.Count == 0;
    }
}
