/*
 * Runs a block level by keeping the model and the play frame in step: each placing or lifting is
 * made in BlockModel first and then shown by Play. A drag goes from Grabbed through PointerMove to
 * PointerUp, and the model's selectShapeIndex says which piece is held, None meaning no drag. Tips
 * and drops both end in PlaceShape, which also checks for the win. On the guided level a TrayGuide
 * limits which piece may be taken.
 */
using Ponder.UI.Block;

namespace Ponder.Puzzles.Block;

/// <summary>The play window of every block level: dragging, tip, reset, the guide and the win.</summary>
public sealed class BlockWindow : PuzzleWindow<UIBlockFrame>
{
    private readonly BlockModel _model = BlockModel.inst;
    /// <summary>
    /// Reads the same model instance as _model, so a Place or Lift made there counts in the next
    /// rule check.
    /// </summary>
    private readonly BlockModelProxy _rules = new(BlockModel.inst);

    /// <summary>Where the held piece would land if it were let go now.</summary>
    private Cell? _targetPos;

    /// <summary>Null on all but the guided level.</summary>
    private TrayGuide? _teacher;

    protected override float CompleteDelay => 1;

    private UIBlockPlayFrame Play => Frame.frmPlay;

    protected override void InitView() => Play.Build(_model.Grid);

    protected override void InitControl()
    {
        Play.Grabbed += OnShapeTouchBegin;
        Play.PointerMove += OnShapeTouchMove;
        Play.PointerUp += OnShapeTouchEnd;
    }

    protected override void OnStarted()
    {
        if (_model.isGuideLevel)
        {
            // A landing is a piece's top-left corner, so half the piece's size is added to get the
            // centre that the guide's round ends at.
            _teacher = new TrayGuide(Play, Guide, (index, landing) =>
                BlockDefine.GuideRound(Play.SlotOf(index), landing + (Play.Pieces[index].Size / 2)));
            CheckGuide();
        }
    }

    /// <summary>Puts the first piece that is still in the tray in its place, and sends back those that lie there.</summary>
    protected override bool TipHandle()
    {
        var index = _model.GetUnplaceShapeIndex();
        if (index == BlockModel.None)
        {
            return false;
        }

        var origin = _rules.TipOrigin(index);
        // The place is cleared before the piece goes down, so a tip works even where the player
        // has put other pieces.
        SetShapesUnplace(_rules.ShapesInTheWay(index, origin));
        PlaceShape(index, origin);
        _model.lstTipPlacedShape.Add(index);
        CheckGuide();
        return true;
    }

    /// <summary>Clears the board, but for the pieces that tips were spent on.</summary>
    protected override bool ResetHandle()
    {
        SetShapesUnplace(_model.dicPlacedShape.Keys.Except(_model.lstTipPlacedShape));
        CheckGuide();
        return true;
    }

    protected override void PlayFinish()
    {
        // ShowTarget leaves the preview alone on the guided level, so it has to be taken down
        // here.
        Play.HidePreview();
        Play.PlayEff();
        SoundTool.inst.PlaySoundEffect(BlockDefine.SOUND_FINISH);
    }

    private void OnShapeTouchBegin(int index, PointerEvent e)
    {
        // Returning before selectShapeIndex is set means that the moves and the release that
        // follow find no held piece and do nothing.
        if (_teacher is not null && index != _teacher.CurrGuideIndex)
        {
            return;
        }

        _model.selectShapeIndex = index;
        _model.Lift(index);
        Play.PickUp(index, e.In(Play));
        RefreshTargetPos(index);
    }

    private void OnShapeTouchMove(PointerEvent e)
    {
        if (_model.selectShapeIndex is not BlockModel.None and var index)
        {
            Play.Carry(index, e.In(Play));
            RefreshTargetPos(index);
        }
    }

    private void OnShapeTouchEnd(PointerEvent e)
    {
        var index = _model.selectShapeIndex;
        if (index == BlockModel.None)
        {
            return;
        }

        // Cleared before the piece is settled, so later moves no longer carry it.
        _model.selectShapeIndex = BlockModel.None;
        ShowTarget(index, null);
        // A cancelled pointer sends the piece back to the tray even over a good target, and does
        // not count as a try. A real release with no allowed target does count.
        if (!e.IsCancelled && _targetPos is { } origin && _rules.CanPlaceShape(origin, index))
        {
            PlaceShape(index, origin);
        }
        else
        {
            Play.PutInTray(index, animate: true);
            SoundTool.inst.PlaySoundEffect(BlockDefine.SOUND_PLACE_SHAPE);
            if (!e.IsCancelled)
            {
                AddRouletteTryCount();
            }
        }

        // The guide turns only after the tween time, which leaves a returning piece time to reach
        // its slot. Without a teacher this does nothing.
        this.After(TrayFrame.SHAPE_TWEEN_TIME, CheckGuide);
    }

    private void RefreshTargetPos(int index)
    {
        var piece = Play.Pieces[index];
        var shape = _model.levelData.lstShape[index];
        // Y grows downwards, so only a piece whose top edge is above the tray's has a target. It
        // is also null when no allowed origin is within one cell's size, and the piece then
        // returns to the tray on release.
        _targetPos = piece.Y < Play.frmNotPlacedPos.Y
            ? Play.Layout.GetNearestCanPlacePos(piece.Position, shape, origin => _rules.CanPlaceShape(origin, index))
            : null;
        ShowTarget(index, _targetPos);
    }

    /// <summary>On the guided level the preview belongs to the guide.</summary>
    private void ShowTarget(int index, Cell? target)
    {
        if (!_model.isGuideLevel)
        {
            Play.ShowPreview(index, target is { } origin ? Play.LandingOf(index, origin) : null);
        }
    }

    /// <summary>Turns the guide to the first piece that is not on the board.</summary>
    private void CheckGuide()
    {
        if (_model.GetUnplaceShapeIndex() is not BlockModel.None and var index)
        {
            _teacher?.Teach(index, Play.LandingOf(index, _rules.TipOrigin(index)));
        }
    }

    private void PlaceShape(int index, Cell origin)
    {
        _model.Place(index, origin);
        Play.PutOnBoard(index, Play.LandingOf(index, origin));
        SoundTool.inst.PlaySoundEffect(BlockDefine.SOUND_PLACE_SHAPE);
        if (_rules.IsGameFinish())
        {
            Win();
        }
    }

    private void SetShapesUnplace(IEnumerable<int> indices)
    {
        // The list is taken before the first Lift, since ResetHandle passes a lazy query over the
        // model's placed pieces, which should not be read while they are being lifted.
        foreach (var index in indices.ToList())
        {
            _model.Lift(index);
            Play.PutInTray(index, animate: false);
        }
    }
}
