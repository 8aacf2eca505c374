/*
 * Runs a tangram level for the player: TangramModelProxy judges positions, TangramModel keeps the
 * placed pieces, and the play frame moves the pictures. In a drag, begin sets selectIndex, begin
 * and move refresh _targetPos, and end places the piece there or returns it to the tray. Drops and
 * tips both go through PlaceShape, which updates model and view, advances the guide and checks for
 * the win.
 */
using Ponder.UI.Tangram;

namespace Ponder.Puzzles.Tangram;

/// <summary>The play window of the three tangram sets: dragging, snapping, tip, reset, the guide and the win.</summary>
public sealed class TangramWindow : PuzzleWindow<UITangramFrame>
{
    private readonly TangramModel _model = TangramModel.inst;
    private readonly TangramModelProxy _rules = new(TangramModel.inst);

    /// <summary>Where the held piece would land if it were let go now.</summary>
    private Vector2? _targetPos;

    /// <summary>Null on all but the guided levels.</summary>
    private TrayGuide? _teacher;

    private UITangramPlayFrame Play => Frame.frmPlay;

    protected override void InitView() => Play.Build(_model.levelData, TangramDefine.NotPlacedSize(Played.Game));

    protected override void InitControl()
    {
        Play.Grabbed += OnShapeFrameTouchBegin;
        Play.PointerMove += OnShapeFrameTouchMove;
        Play.PointerUp += OnShapeFrameTouchEnd;
    }

    protected override void OnStarted()
    {
        _teacher = _model.isGuideLevel
            ? new TrayGuide(Play, Guide, (index, landing) => TangramDefine.GuideRound(Play.SlotOf(index), Play.ReleasePoint(index, landing)))
            : null;
        RefreshGuideTransition();
    }

    /// <summary>Fixes the first piece that is still in the tray in its place, and sends back those that lie there.</summary>
    protected override bool TipHandle()
    {
        var index = _model.currGuideIndex;
        var position = _model.levelData.lstStandardPos[index];
        SetShapesUnplaced(_rules.ShapesInTheWay(index, _model.ShapeAt(index, position)));
        _model.lstTipPlacedShape.Add(index);
        PlaceShape(index, position);
        Play.Pieces[index].BringToFront();
        return true;
    }

    protected override bool ResetHandle()
    {
        // Pieces fixed by a tip stay: with 0, 1 and 2 on the board and 1 placed by a tip, only 0
        // and 2 return.
        SetShapesUnplaced(_model.dicPlacedPolygon.Keys.Except(_model.lstTipPlacedShape));
        RefreshGuideTransition();
        return true;
    }

    protected override void PlayFinish()
    {
        // When a tip places the last piece of a guided level, the preview of its place is still
        // showing.
        Play.HidePreview();
        Play.PlayFinish();
        SoundTool.inst.PlaySoundEffect(TangramDefine.SOUND_FINISH);
    }

    private void OnShapeFrameTouchBegin(int index, PointerEvent e)
    {
        // Pieces fixed by a tip cannot be lifted, and a guided level gives out only the piece
        // being taught. A lifted piece keeps its dicPlacedPolygon entry until release.
        if (!_model.lstTipPlacedShape.Contains(index) && (!_model.isGuideLevel || index == _model.currGuideIndex))
        {
            _model.selectIndex = index;
            Play.PickUp(index, e.In(Play));
            RefreshSelectShape(index, e);
        }
    }

    private void OnShapeFrameTouchMove(PointerEvent e)
    {
        if (_model.selectIndex is not TangramModel.None and var index)
        {
            Play.Carry(index, e.In(Play));
            RefreshSelectShape(index, e);
        }
    }

    private void OnShapeFrameTouchEnd(PointerEvent e)
    {
        var index = _model.selectIndex;
        if (index == TangramModel.None)
        {
            return;
        }

        _model.selectIndex = TangramModel.None;
        // The drag's preview must go before the guide is refreshed, because the guide shows the
        // next piece's place in the same shadow.
        ShowTarget(index, null);
        if (!e.IsCancelled && _targetPos is { } position)
        {
            PlaceShape(index, position);
            return;
        }

        SetShapesUnplaced([index], showTween: true);
        RefreshGuideTransition();
        // A cancelled touch also returns the piece, but does not count as a try.
        if (!e.IsCancelled)
        {
            AddRouletteTryCount();
        }
    }

    private void RefreshSelectShape(int index, PointerEvent e)
    {
        // HeldAt turns the pointer into board units. With no corner near a snap point, a piece
        // held at (3.4, 2.6) is tried at (3, 3) first.
        _targetPos = _rules.FindTargetPos(index, Play.HeldAt(index, e.In(Play)));
        ShowTarget(index, _targetPos);
    }

    /// <summary>Every drag shows where its piece would land, also on a guided level.</summary>
    private void ShowTarget(int index, Vector2? target)
    {
        var landing = target is { } position ? Play.LandingOf(position) : (Vector2?)null;
        if (GameSltInfo.name == GameName.TANGRAM)
        {
            Play.ShowBoxPreview(index, landing);
        }
        else
        {
            Play.ShowPreview(index, landing);
        }
    }

    private void RefreshGuideTransition()
    {
        if (_model.currGuideIndex is not TangramModel.None and var index)
        {
            _teacher?.Teach(index, Play.LandingOf(_model.levelData.lstStandardPos[index]));
        }
    }

    private void PlaceShape(int index, Vector2 position)
    {
        _model.dicPlacedPolygon[index] = _model.ShapeAt(index, position);
        Play.PutOnBoard(index, Play.LandingOf(position));
        SoundTool.inst.PlaySoundEffect(TangramDefine.SOUND_PLACE_SHAPE);
        RefreshGuideTransition();
        if (_rules.IsGameFinish())
        {
            Win();
        }
    }

    private void SetShapesUnplaced(IEnumerable<int> indices, bool showTween = false)
    {
        // The indices can be a lazy query over dicPlacedPolygon, so they are listed before the
        // loop removes entries from it.
        foreach (var index in indices.ToList())
        {
            _model.dicPlacedPolygon.Remove(index);
            Play.PutInTray(index, showTween);
        }
    }
}
