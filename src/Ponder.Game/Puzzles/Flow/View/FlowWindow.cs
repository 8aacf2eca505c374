/*
 * Turns touches, tips and resets into changes of the model's links, and shows the results on the
 * board. A touch starts a line, moves extend it, and lifting the finger ends it. Touch ends,
 * successful tips and resets all finish in Settle, which redraws the board, then renews the guide,
 * then checks for the win. The links hold the colour being drawn, so the window keeps no drawing
 * state of its own.
 */
using Ponder.UI.Flow;

namespace Ponder.Puzzles.Flow;

/// <summary>The play window of every connect level: drawing, tip, reset, the guide and the win.</summary>
public sealed class FlowWindow : PuzzleWindow<UIFlowFrame>
{
    private readonly FlowModel _model = FlowModel.inst;
    private readonly FlowLinks _links = FlowModel.inst.Links;

    public FlowBoard Board { get; private set; } = null!;

    private bool IsDrawing => _links.selectColorIndex != FlowGrid.None;

    protected override void InitView() => Board = Frame.frmPlay.Add(new FlowBoard(_links));

    protected override void InitControl()
    {
        Frame.frmPlay.PointerDown += OnTouchBegin;
        Frame.frmPlay.PointerMove += OnTouchMove;
        Frame.frmPlay.PointerUp += _ => OnTouchEnd();
        _links.TryFailed += AddRouletteTryCount;
        _links.OtherLineCut += () => SoundTool.inst.PlaySoundEffect(FlowDefine.SOUND_CUT_OTHER_LINE);
    }

    protected override void OnStarted()
    {
        // One beat for each row and one more: a board of height 5 locks for six beats, and the
        // guide is checked only after that.
        var building = (_model.levelData.height + 1) * FlowBoard.Beat;
        LockFor(building);
        this.After(building, CheckGuide);
    }

    protected override bool TipHandle()
    {
        // None means that no line was laid, so nothing is redrawn or checked.
        var color = _links.LinkTip();
        if (color == FlowGrid.None)
        {
            return false;
        }

        Board.ShowLinkComplete(color);
        Settle();
        return true;
    }

    protected override bool ResetHandle()
    {
        _links.Reset();
        Board.Alpha = 0.3f;
        Board.TweenFade(1, 0.25f);
        Settle();
        return true;
    }

    protected override void PlayFinish()
    {
        Board.ShowCompleteEffect();
        SoundTool.inst.PlaySoundEffect(FlowDefine.SOUND_FINISH);
    }

    private void OnTouchBegin(PointerEvent e)
    {
        if (_links.StartLink(Board.Layout.GetSelectGridIndex(e.In(Board))))
        {
            Board.Refresh();
            Board.PickUp(_links.selectColorIndex, e.In(Board));
        }
    }

    private void OnTouchMove(PointerEvent e)
    {
        // Without a line in progress, selectColorIndex is None and must not be used as an index
        // into Lines.
        if (IsDrawing)
        {
            _links.OnLink(Board.Layout.GetSelectGridIndex(e.In(Board), tail: _links.Lines[_links.selectColorIndex][^1]));
            Board.Follow(e.In(Board));
        }
    }

    private void OnTouchEnd()
    {
        if (!IsDrawing)
        {
            return;
        }

        // Read before EndLink, so the steps below do not depend on what that call leaves in
        // selectColorIndex.
        var color = _links.selectColorIndex;
        _links.EndLink();
        Board.LetGo(color);
        if (_links.IsLinkComplete(color))
        {
            Board.ShowLinkComplete(color);
            SoundTool.inst.PlaySoundEffect(FlowDefine.SOUND_LINK_COMPLETE);
        }

        Settle();
    }

    private void Settle()
    {
        Board.Refresh();
        CheckGuide();
        CheckComplete();
    }

    private void CheckComplete()
    {
        // Joining all pairs is not enough to win. If cells are still uncovered then, a message
        // says so, once for as long as the model's flag stays set.
        if (_links.IsCovered)
        {
            Win();
        }
        else if (!_model.showedNotAllFillTip && _links.GetNotLinkCompleteColor() == FlowGrid.None)
        {
            _model.showedNotAllFillTip = true;
            Game.ShowConfirmWindow(GameText.FLOW_1);
        }
    }

    private void CheckGuide()
    {
        Guide.HideFinger();
        // The finger traces the level's own answer for a colour not yet joined. Settle calls this
        // again, so the finger moves on to another pair, or stays hidden when none is left.
        if (_model.isGuideLevel && _links.GetNotLinkCompleteColor() is not FlowGrid.None and var color)
        {
            var cells = _model.levelData.lstAnswer[color].lstGridIndex.Select(index => Board.Layout.CenterOf(index) + FlowDefine.GUIDE_FINGER_OFFSET);
            Guide.Loop(Board, [.. FingerStep.Walk(cells, FlowDefine.GUIDE_SECONDS_PER_CELL, FlowDefine.GUIDE_WAIT)]);
        }
    }
}
