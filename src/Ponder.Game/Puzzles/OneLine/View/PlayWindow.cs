/*
 * Lets a finger draw a stroke over the points of a level. Pointer events from the board reach
 * Follow, which offers points to TryPassPoint; the stroke in the shared model decides whether a
 * pass is legal, and only then are effects played and a win or dead end looked for. Replay after a
 * reset goes through the same path. The board shows a change of the stroke only after Refresh.
 */
using Ponder.Puzzles.Strokes;
using Ponder.UI.OneLine;

namespace Ponder.Puzzles.OneLine;

/// <summary>The play window of both one-stroke sets: it turns touches into moves.</summary>
public sealed partial class PlayWindow() : StrokeWindow<UIPlayFrame>(PrefsDef.SHOW_ONE_LINE_FAIL_GUIDE)
{
    private readonly OneLineModel _model = OneLineModel.inst;
    private readonly LinkRun _run = new();

    private OneLineStroke Line => _model.Stroke;

    private List<int> Solution => _model.pathData.lstResultPath;

    private UIPlayArea Board => Frame.frmPlayArea;

    /// <summary>Chooses the start of an empty stroke, or drops it.</summary>
    public void SetBeginIndex(int index)
    {
        Line.StartAt(index);
        Refresh();
    }

    public void SetOneLineLine(bool visible) => Board.ShowEdges(EdgeKind.Single, visible);

    public void SetDoubleLinkLine(bool visible) => Board.ShowEdges(EdgeKind.Double, visible);

    protected override void InitView() => Board.Build(_model);

    protected override void InitControl()
    {
        Board.PointerDown += OnTouchBegin;
        Board.PointerMove += e => Follow(e.In(Board));
        Board.PointerUp += _ => OnTouchEnd();
        // The event carries the tip count before the change, so a previous count of 3 starts the
        // routine at step 4, the first newly revealed one.
        this.Listen(_model, OneLineEvent.TIP_COUNT_UPDATE, previous => Routines.Start(ShowTipIndex((int)previous! + 1), this));
        this.Listen(MsgType.OL_POINT_MAX_TIP_UPDATE, OnPointMaxTipUpdate);
    }

    protected override void OnShown()
    {
        base.OnShown();
        Message.Send(MsgType.GAME_START);
    }

    protected override void DisposeControl() => SoundTool.inst.StopBGM();

    protected override bool UndoHandle()
    {
        DropAdvice();
        if (!Line.Undo())
        {
            return false;
        }

        Refresh();
        CountResetAsTry();
        return true;
    }

    /// <summary>Starts over, but keeps as much of the stroke as tips have confirmed.</summary>
    protected override bool ResetHandle()
    {
        // Taken before Replay, which resets the stroke that this count is read from.
        _model.oldTipCount = Math.Min(Line.GetOldTipCount(), _model.tipCount);
        TakeAdvice(RESET_GUIDE_COUNT);
        Replay();
        return true;
    }

    /// <summary>A player who is still being taught to reset is not offered the wheel for it.</summary>
    protected override void CountResetAsTry()
    {
        if (AdviceCount >= RESET_GUIDE_COUNT)
        {
            AddRouletteTryCount();
        }
    }

    protected override void PlayFinish() => Board.PlayFinish();

    private void OnTouchBegin(PointerEvent e)
    {
        var touch = e.In(Board);
        if (Line.End == OneLineStroke.None && Board.PointAt(touch) is { } start)
        {
            _run.Restart();
            PlayLinkSound();
            SetBeginIndex(start.ptIndex);
        }

        Follow(touch);
    }

    private void OnTouchEnd()
    {
        Board.HidePen();
        if (Line.Walked.Count == 0)
        {
            SetBeginIndex(OneLineStroke.None);
        }
    }

    private void Follow(Vector2 touch)
    {
        if (IsWon || Line.End == OneLineStroke.None)
        {
            return;
        }

        // TryPassPoint refreshes the board and so moves Board.End, and the next search runs from
        // there to the same finger. One fast move can thus take several points in turn.
        while (SweptPoint(touch) is { } swept)
        {
            TryPassPoint(swept.ptIndex);
        }

        // The sweep leaves out a point that lies just beyond the finger, as its projection exceeds
        // 1. With the finger 40 short of it, this test still finds it, since 40 is within RADIUS.
        if (Board.PointAt(touch) is { } touched)
        {
            TryPassPoint(touched.ptIndex);
        }

        if (!IsWon)
        {
            Board.ShowPen([Board.End.Position, touch], Board.Color);
        }
    }

    /// <summary>A legal next point that the line to the finger passes, so that a fast finger misses none.</summary>
    private UIOneLinePoint? SweptPoint(Vector2 touch)
    {
        var line = new Segment(Board.End.Position, touch);
        return Board.Points.FirstOrDefault(point => line.Project(point.Position) is >= 0 and <= 1
            && line.DistanceTo(point.Position) <= UIOneLinePoint.MOVING_RADIUS
            && Line.CanPass(point.ptIndex));
    }

    private void TryPassPoint(int index)
    {
        if (!Line.TryPassPoint(index))
        {
            return;
        }

        Refresh();
        // The stroke may come to rest on another point than the one passed; both then get an
        // effect and a sound, while Distinct keeps an ordinary pass to one.
        foreach (var reached in new[] { index, Line.End }.Distinct())
        {
            Board.Hit(Board.GetUIPoint(reached)!);
            PlayLinkSound();
        }

        if (Line.IsComplete)
        {
            Win();
        }
        else if (Line.IsDeadEnd)
        {
            Advise(mayOfferTip: CharModel.inst.FreeTipCnt < DiffConfig.freeTipCount);
        }
    }

    /// <summary>Clears the board and walks the first <see cref="OneLineModel.oldTipCount"/> points of the solution.</summary>
    private void Replay()
    {
        Line.Reset();
        _run.Restart();
        // Must precede SetBeginIndex: its Refresh moves Board.End, and the ripple spreads from
        // where the end is still shown.
        Board.Ripple(Board.End.Position);
        // A count of 3 starts at Solution[0] and passes Solution[1] and Solution[2]; a count of 0
        // or 1 holds no move, so the stroke is left without a start.
        SetBeginIndex(_model.oldTipCount > 1 ? Solution[0] : OneLineStroke.None);
        foreach (var index in Solution.Take(_model.oldTipCount).Skip(1))
        {
            TryPassPoint(index);
        }
    }

    private void Refresh()
    {
        Board.Refresh();
        UpdateFingerGuide();
    }

    private void PlayLinkSound()
    {
        _run.Add();
        SoundTool.inst.PlaySoundEffect(_run.Sound);
    }
}
