using Ponder.UI.Moonie;

namespace Ponder.Puzzles.Moonie;

/// <summary>The play window of the painting maze: slides, the hint that replays the stored path, reset and the tutorial.</summary>
public sealed class MooniePlayWindow : PuzzleWindow<UIMooniePlayFrame>
{
    /// <summary>Every so many resets, or hints that paint nothing, bring up the wheel.</summary>
    private const int SHOW_TURNTABLE_NUM = 3;
    private const int SlidesPerHint = 5;
    private const float SwipeDistance = 10, CellTime = 0.02f, TurnPause = 0.5f, HintDelay = 0.7f;

    private readonly MoonieModel _model = MoonieModel.inst;
    private readonly CancellationTokenSource _closing = new();
    private SwipeGesture _swipeGesture = null!;
    private MoonieTutorial? _tutorial;
    private int _resetNum, _stepNoNum;
    private bool _onMove;

    /// <summary>Whether a slide, a reset or a hint is running. Swipes and the bottom bar do nothing meanwhile.</summary>
    public bool IsBusy => _onMove || Frame.tReset.IsPlaying;

    /// <summary>Searches a way to paint the rest of the floor on another thread, and replays it. No button calls this yet.</summary>
    /// <returns>The search, which ends before the replay begins.</returns>
    public Task HintStart()
    {
        if (IsBusy || IsWon)
        {
            return Task.CompletedTask;
        }

        var (finder, token) = (new AutomaticFindPath(_model.Board with { Start = _model.Painter }, _model.Painted), _closing.Token);
        var search = Task.Factory.StartNew(() => finder.Start(token), TaskCreationOptions.LongRunning);
        StartMove(ReplayFound(search));
        return search;
    }

    protected override void InitView() => Frame.Build(_model);

    protected override void InitControl()
    {
        _swipeGesture = new SwipeGesture(Frame, SwipeDistance) { Repeats = true };
        _swipeGesture.Swiped += OnSwipeGestureMove;
        Frame.tReset.SetHook("small", ResetSmallCallBack);
    }

    protected override void OnStarted()
    {
        Frame.txtGuideTip.Visible = _model.isGuideLevel;
        _tutorial = _model.isGuideLevel ? new MoonieTutorial(Guide, GuidedSlides(), Frame.Floor) : null;
        Frame.tStartGame.Play(() => _tutorial?.Point());
    }

    protected override void DisposeControl() => _closing.Cancel();

    /// <summary>The slides of the stored path, each with the cell that it starts from.</summary>
    private List<(Cell Slide, Cell From)> GuidedSlides()
    {
        var from = _model.Board.Start;
        List<(Cell, Cell)> slides = [];
        foreach (var slide in MoonieBoard.Slides(_model.StoredPath))
        {
            slides.Add((slide, from));
            from = _model.Board.Ray(from, slide) is [.., var stop] ? stop : from;
        }

        return slides;
    }

    protected override void OnHomeClick()
    {
        if (!IsBusy)
        {
            base.OnHomeClick();
        }
    }

    protected override bool ResetHandle()
    {
        if (IsBusy)
        {
            return false;
        }

        _stepNoNum = 0;
        _tutorial?.Restart();
        Frame.tReset.Play(() => _tutorial?.Point());
        return true;
    }

    protected override void CountResetAsTry() => CountTowardsWheel(ref _resetNum);

    /// <summary>Goes back to where the last hint stopped, which counts as a reset, and replays the next slides.</summary>
    protected override bool TipHandle()
    {
        if (IsBusy || _model.HintedSteps == _model.StoredPath.Count - 1)
        {
            return false;
        }

        Frame.tReset.Play();
        GamePlayMonitor.ResetOnce();
        StartMove(ReplayHint());
        return true;
    }

    protected override void PlayFinish()
    {
        Frame.txtGuideTip.Visible = false;
        Frame.ShowFinishEffect();
    }

    private static void CountTowardsWheel(ref int count)
    {
        if (++count % SHOW_TURNTABLE_NUM == 0)
        {
            RouletteModel.inst.tryCount = SHOW_TURNTABLE_NUM;
        }
    }

    private void ResetSmallCallBack()
    {
        _model.Restart();
        Frame.InitPlyer();
    }

    private void OnSwipeGestureMove(Cell step)
    {
        if (!IsBusy && _tutorial?.Accepts(step) != false && _model.Board.Ray(_model.Painter, step) is [_, ..] ray)
        {
            StartMove(Walk([_model.Painter, .. ray]));
        }
    }

    private void StartMove(IEnumerable<Wait> move)
    {
        Routines.Start(Run(), this);

        IEnumerable<Wait> Run()
        {
            _onMove = true;
            foreach (var wait in move)
            {
                yield return wait;
            }

            _onMove = false;
            _swipeGesture.Rebase();
            if (_model.IsAllPainted)
            {
                Win();
            }
        }
    }

    /// <summary>
    /// Takes the painter along a path that starts on its cell, with a bump at every stop and a pause between slides.
    /// </summary>
    private IEnumerable<Wait> Walk(List<Cell> path)
    {
        for (var index = 1; index < path.Count; index++)
        {
            _model.MoveTo(path[index]);
            Frame.Follow(withTrail: true);
            if (MoonieBoard.StopAt(path, index) is not { } step)
            {
                yield return Wait.Seconds(CellTime);
                continue;
            }

            Frame.Player.Bump(step);
            SoundTool.inst.PlaySoundEffect(MoonieModel.SOUND_MOVE);
            yield return Wait.Seconds(index < path.Count - 1 ? TurnPause : CellTime);
        }
    }

    private IEnumerable<Wait> ReplayHint()
    {
        yield return Wait.Seconds(HintDelay);
        yield return Wait.Until(() => !Frame.tReset.IsPlaying);
        var rest = _model.StoredPath[_model.HintedSteps..];
        var path = (_model.Board with { Start = rest[0] }).PathOf(MoonieBoard.Slides(rest).Take(SlidesPerHint));
        _model.HintedSteps += path.Count - 1;
        if (path.TrueForAll(_model.Painted.Contains))
        {
            CountTowardsWheel(ref _stepNoNum);
        }

        foreach (var wait in Walk(path))
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> ReplayFound(Task<List<Cell>?> search)
    {
        var startTime = Clock.RealTime;
        Frame.solving.Show();
        yield return Wait.Until(() => search.IsCompleted);
        Frame.solving.Hide();
        Log.Info(FormattableString.Invariant($"2Total sec is {Clock.RealTime - startTime:0.###}s"));
        foreach (var wait in Walk(search.Result ?? []))
        {
            yield return wait;
        }
    }
}
