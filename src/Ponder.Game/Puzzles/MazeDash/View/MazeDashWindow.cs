/*
 * Turns swipes into moves and plays each one out over the window's ticks. A swipe or an automatic
 * tip step enters through InputHandle, which creates the one running move. OnGameUpdate advances
 * it, lets the board follow, and passes its end to OnMoveEnd, which counts it and then either wins
 * or refreshes the guides and schedules the next tip step. Tip and reset change the model first,
 * and ShowAfresh then drops the running move and shows the new position.
 */
using Ponder.UI.MazeDash;

namespace Ponder.Puzzles.MazeDash;

/// <summary>The play window of the dash maze: swipes, the tutorial, the hint for a stuck player, tip and reset.</summary>
public sealed class MazeDashWindow : PuzzleWindow<UIMazeDashFrame>
{
    private const float SwipeDistance = 30, TipPause = 0.1f;

    private readonly MazeDashModel _model = MazeDashModel.inst;
    private MazeDashMove? _move;

    public bool IsMoving => _move is not null;

    /// <summary>How much the player has been taught about being stuck. Resets raise it to one limit, and tips to the next.</summary>
    private static int FailGuideCount
    {
        get => Prefs.GetInt(PrefsDef.SHOW_MAZE_DASH_FAIL_GUIDE);
        set => Prefs.SetInt(PrefsDef.SHOW_MAZE_DASH_FAIL_GUIDE, value);
    }

    private UIMazeDashPlayFrame Play => Frame.frmPlay;

    protected override void InitView()
    {
        // Build must come before Show, which places the items by the layout that Build sets.
        Play.Build(_model.Rules, SquareLayout.PlayRoom, MazeDashDefine.CellSize(_model.Rules.Level.colCount));
        Play.Show(_model.State);
    }

    protected override void InitControl()
    {
        new SwipeGesture(Frame, SwipeDistance).Swiped += OnSwipeGesture;
        // This hangs on the click itself, so the guide advances whatever TipHandle returns.
        BottomBar.comAdTips.Clicked += () => DismissFailGuide(MazeDashDefine.TIP_GUIDE_COUNT);
        Ticked += OnGameUpdate;
    }

    protected override void OnStarted()
    {
        Frame.ruping.Play(RefreshGuide);
        // Otherwise the end is tested only after a move, so a position that is already over has to
        // be caught here.
        if (_model.IsGameEnd())
        {
            Win();
        }
    }

    /// <summary>Goes back to the last position on the stored solution, and plays its next moves.</summary>
    protected override bool TipHandle()
    {
        if (!_model.BeginTip())
        {
            // A refused tip leaves the board as it is, and a running move goes on.
            return false;
        }

        ShowAfresh();
        PlaySound("use_tip");
        // This has to follow ShowAfresh: while a move is still running, InputHandle would drop the
        // step.
        TryAutoInput();
        return true;
    }

    protected override bool ResetHandle()
    {
        _model.Restart();
        DismissFailGuide(MazeDashDefine.RESET_GUIDE_COUNT);
        ShowAfresh();
        Frame.chongzhi.Play();
        PlaySound("reset");
        return true;
    }

    protected override void CountResetAsTry()
    {
        if (FailGuideCount >= MazeDashDefine.RESET_GUIDE_COUNT)
        {
            AddRouletteTryCount();
        }
    }

    protected override void PlayFinish()
    {
        Frame.tFinish.Play();
        PlaySound("finish");
    }

    private static void PlaySound(string name) => SoundTool.inst.PlaySoundEffect(MazeDashDefine.MAZE_DASH_SOUND + name);

    private void OnSwipeGesture(Cell step) => InputHandle(MazeDashDefine.DirectionOf(step));

    private void TryAutoInput()
    {
        if (_model is { tipStepCount: > 0, NextAnswer: { } direction })
        {
            InputHandle(direction);
        }
    }

    private void InputHandle(MazeDashDirection direction)
    {
        // Creating a move writes its planned cells into the shared state, so a swipe during a move
        // is dropped, not queued.
        if (!IsMoving && !IsWon)
        {
            _move = new MazeDashMove(_model.Rules, _model.State, direction);
            // A swipe that moves nobody still becomes a move, and so ends in OnMoveEnd with its
            // bump and its count.
            PlaySound(_move.MovesAnybody ? "move" : "move_fail");
        }
    }

    private void OnGameUpdate()
    {
        if (_move is not { } move)
        {
            return;
        }

        move.Advance(Clock.Delta);
        Play.Follow(move);
        if (move.IsOver)
        {
            _move = null;
            OnMoveEnd(move.Direction, move.LastStopped);
        }
        else
        {
            Schedule.Frame();
        }
    }

    private void OnMoveEnd(MazeDashDirection direction, int lastStopped)
    {
        // The bump follows the first player's present heading, while the count gets the direction
        // that was swiped.
        Play.Bump(_model.State.lstPlayerModel[0].direction, lastStopped);
        _model.CountMove(direction);
        if (_model.IsGameEnd())
        {
            Win();
            return;
        }

        // The order matters: RefreshGuide hides the label and the finger that CheckFailGuide may
        // then show.
        RefreshGuide();
        CheckFailGuide();
        this.After(TipPause, TryAutoInput);
    }

    private void ShowAfresh()
    {
        // Left in place, an unfinished move would go on being advanced after the position has
        // changed.
        _move = null;
        Play.Show(_model.State);
        RefreshGuide();
    }

    /// <summary>Brings all that depends on the progress up to date: the tip button, the tutorial's text and its hand.</summary>
    private void RefreshGuide()
    {
        BottomBar.comAdTips.IsAllowed = _model.tipStepCount == 0;
        Frame.frmGuide2.Visible = false;
        Guide.HideFinger();
        if (IsWon || _model.configData.dicGuide.GetValueOrDefault(_model.levelData.Key) is not [.., var last] steps)
        {
            return;
        }

        // Past the last step this is null: with three steps and a count of 3, the last text stays
        // and no hand appears. A step with a negative guideTransitionId likewise shows only its
        // text.
        var step = steps.ElementAtOrDefault(_model.standardOperationCount);
        Frame.ctrlGuide.Index = (step ?? last).guideTextId;
        if (step is { guideTransitionId: >= 0 and var hand })
        {
            // The arrow runs from the head over the cells that the dash will cover, not across the board's middle.
            var head = Play.Layout.CenterOf(_model.State.lstPlayerModel[0].Tip);
            Guide.ShowSwipeFrom(Play, head, Play.Layout.CellSize, ((MazeDashDirection)hand).Step());
        }
    }

    private void CheckFailGuide()
    {
        if (FailGuideCount < MazeDashDefine.TIP_GUIDE_COUNT && _model.Rules.IsStuck(_model.State))
        {
            Frame.frmGuide2.Visible = true;
            Guide.PointAt(FailGuideCount < MazeDashDefine.RESET_GUIDE_COUNT ? BottomBar.btnReset : BottomBar.comAdTips);
        }
    }

    private void DismissFailGuide(int limit)
    {
        if (FailGuideCount < limit)
        {
            FailGuideCount++;
        }

        // Runs even when the limit was reached before, so that a hint on show is hidden.
        RefreshGuide();
    }
}
