using Ponder.UI.FoldingBlocks;

namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>The play window of the folding puzzle: swipes, undo, reset, tip, the guide and the win.</summary>
public sealed class FoldingBlocksGameWindow : PuzzleWindow<UIFoldingBlocksGameFrame>
{
    private readonly FoldingBlocksGameModel _model = FoldingBlocksGameModel.inst;

    /// <summary>Where the pointer first met a colour; null until it has.</summary>
    private Vector2? _touchBeginPos;

    /// <summary>Whether this touch has had its one fold.</summary>
    private bool _isTouchSpent;

    /// <summary>Set while a fold is cut short by the next action, which makes the news of its dead end stale.</summary>
    private bool _isHurried;

    private bool _isGuideOver;

    protected override bool HasUndo => true;

    /// <summary>The level is won when the last fold starts, so that nothing can come between; the fold has yet to land.</summary>
    protected override float CompleteDelay => FoldingBlocksDefine.ROTATE_TWEEN_TIME;

    private UIFoldingBlocksBoard Board => Frame.gameHolder;

    protected override void InitView() => Board.Build();

    protected override void InitControl()
    {
        Board.PointerDown += OnTouchBegin;
        Board.PointerMove += OnTouchMove;
        this.Listen(_model, FoldingBlocksEvent.GAME_STATE_CHANGE, () =>
        {
            if (_model.gameState == GameState.COMPLETE)
            {
                Win();
            }
        });
    }

    protected override void OnStarted() => RefreshGuide();

    protected override bool UndoHandle() => TakeBack(() => Board.ShowUndo(_model.Undo()));

    protected override bool ResetHandle() => TakeBack(() =>
    {
        _model.Reset();
        Board.ShowReset();
    });

    protected override bool TipHandle()
    {
        CompleteAnimation();
        if (!_model.Tip())
        {
            return false;
        }

        Board.RefreshAllGrid();
        OnBoardChanged();
        ShowOutcome();
        return true;
    }

    private bool TakeBack(Action takeBack)
    {
        if (_model.lstOperation.Count == 0)
        {
            return false;
        }

        CompleteAnimation();
        takeBack();
        OnBoardChanged();
        return true;
    }

    private void OnTouchBegin(PointerEvent e)
    {
        (_touchBeginPos, _isTouchSpent) = (null, false);
        OnTouchMove(e);
    }

    private void OnTouchMove(PointerEvent e)
    {
        var point = e.In(Board);
        _touchBeginPos ??= CheckSelectColor(point) is null ? null : point;
        if (!_isTouchSpent
            && _touchBeginPos is { } start
            && FoldSwipe.GetFoldDirections(point - start, _model.levelData.levelType) is { Length: > 0 } directions
            && FoldSwipe.VoteColor(start, point, CheckSelectColor) is { } color)
        {
            _isTouchSpent = true;
            TryFoldBlocks(color, directions);
        }
    }

    /// <summary>The colour at a point, if it may be folded now.</summary>
    private int? CheckSelectColor(Vector2 point) =>
        Board.CellAt(point) is { IsEmpty: false, color: var color }
        && !_model.dicIsTipColor[color]
        && (_model.GuideStep?.guideColor ?? color) == color
            ? color
            : null;

    /// <summary>The first of the directions in which the colour has an edge decides: it folds that way, or is refused.</summary>
    private void TryFoldBlocks(int color, Direction[] directions)
    {
        var swiped = directions[0];
        var fold = directions.Select(direction => _model.PlanFold(color, direction)).FirstOrDefault(plan => plan is not null);
        if (fold is null || (_model.GuideStep is { } step && step.guideDirection != swiped))
        {
            return;
        }

        Board.CompleteAnimation();
        if (!fold.IsAllowed)
        {
            Board.ShowCantFoldEffect(fold);
            return;
        }

        _model.FoldBlocks(fold with { operationDirection = swiped });
        SoundTool.inst.PlaySoundEffect(FoldingBlocksDefine.SOUND_FOLD);
        Board.ShowFold(fold, landed: () =>
        {
            SoundTool.inst.PlaySoundEffect(FoldingBlocksDefine.SOUND_FOLD_COMPLETE);
            ShowOutcome();
        });
        OnBoardChanged();
    }

    private void CompleteAnimation()
    {
        _isHurried = true;
        Board.CompleteAnimation();
        _isHurried = false;
    }

    private void OnBoardChanged()
    {
        RefreshGuide();
        if (_model.CheckGameComplete())
        {
            _model.gameState = GameState.COMPLETE;
        }
    }

    private void ShowOutcome()
    {
        if (IsWon)
        {
            Board.ShowCompleteEffect();
            SoundTool.inst.PlaySoundEffect(FoldingBlocksDefine.SOUND_COMPLETE);
        }
        else if (!_isHurried && _model.IsDeadEnd)
        {
            Game.ShowConfirmWindow(GameText.FOLDING_BLOCKS_1, null);
        }
    }

    private void RefreshGuide()
    {
        if (_isGuideOver || _model.GuideStep is not { } step)
        {
            _isGuideOver = true;
            Guide.Hide();
            return;
        }

        var start = Board.Layout.CentreOf(Rng.Pick([.. _model.CellsOf(step.guideColor)]));
        Guide.Loop(Board, FingerStep.At(start), FingerStep.Press, FingerStep.Wait(FoldingBlocksDefine.GUIDE_WAIT),
            FingerStep.Move(FoldingBlocksDefine.GUIDE_MOVE_TIME, start + (FoldLayout.Heading(step.guideDirection) * Board.Layout.GridSize)),
            FingerStep.Lift, FingerStep.Wait(FoldingBlocksDefine.GUIDE_WAIT));
    }
}
