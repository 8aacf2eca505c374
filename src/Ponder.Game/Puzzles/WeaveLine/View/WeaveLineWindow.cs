/*
 * Turns drags on the board into moves of the model, and the model's events into what the player
 * sees. A press picks a line, movement bends it, and a release asks the model whether the drop is
 * allowed. Handlers of the model's events then update board, sound and hints, so the touch code
 * only has to call the model. The start, a move, an undo and a restart each lead to
 * RefreshGuideOrTip, which shows the revealed move that is due.
 */
using Ponder.UI.Common;
using Ponder.UI.WeaveLine;
using static Ponder.Puzzles.WeaveLine.WeaveLineDefine;

namespace Ponder.Puzzles.WeaveLine;

/// <summary>The play window of a pattern level: dragging, undo, reset, tips, the tutorials and the hint for beginners.</summary>
public sealed class WeaveLineWindow : PuzzleWindow<UIWeaveLineFrame>
{
    private readonly WeaveLineModel _model = WeaveLineModel.inst;
    /// <summary>
    /// Null unless a press has picked a line; movement and release then do nothing.
    /// </summary>
    private WeaveStroke? _selected;

    public WeaveBoard Board { get; private set; } = null!;

    public WeaveTipArrow TipArrow { get; private set; } = null!;

    protected override bool HasUndo => true;

    /// <summary>
    /// Stored in the preferences, so it outlasts the window. Counts 0 to 2 point to reset, 3 and 4
    /// to the tip, and 5 ends the hints.
    /// </summary>
    private static int ErrorGuideCount => Prefs.GetInt(PrefsDef.SHOW_WEAVE_LINE_ERROR_GUIDE);

    protected override void InitView()
    {
        var size = Frame.frmPlay.Size - new Vector2(0, Painter.LipHeight);
        Frame.frmGoal.Paint = PaintGoal;
        // Has the same size as the board, because PaintPegs places the points by the board's own
        // Pegs.
        Frame.frmPlay.Add(new Drawing { Size = size, Paint = PaintPegs });
        Board = Frame.frmPlay.Add(new WeaveBoard(_model) { Size = size });
        TipArrow = Frame.frmPlay.Add(new WeaveTipArrow());
    }

    protected override void InitControl()
    {
        Board.PointerDown += OnTouchBegin;
        Board.PointerMove += OnTouchMove;
        Board.PointerUp += OnTouchEnd;
        BottomBar.comAdTips.Clicked += DismissErrorGuide;
        this.Listen(_model, WeaveLineEvent.ADD_LINE, move => OnAddLine((WeaveMove)move!));
        this.Listen(_model, WeaveLineEvent.UNDO, move => OnUndo((WeaveMove)move!));
        this.Listen(_model, WeaveLineEvent.RESET, OnRestart);
        this.Listen(_model, WeaveLineEvent.TIP, OnRestart);
        this.Listen(_model, WeaveLineEvent.COMPLETE, Win);
    }

    protected override void OnStarted() => RefreshGuideOrTip();

    protected override bool UndoHandle() => _model.UndoOnce();

    protected override bool TipHandle() => _model.TipOnce();

    protected override bool ResetHandle()
    {
        DismissErrorGuide();
        _model.Reset();
        return true;
    }

    protected override void PlayFinish()
    {
        Board.PlayFinish();
        // The gleam uses this outline as its mask while it plays, so the outline is disposed only
        // along with the gleam.
        var outline = Board.FigureOutline();
        var gleam = Frame.frmPlay.Add(new UIFinishEffectFrame { Bounds = Board.Bounds, Mask = outline });
        gleam.Disposed += outline.Dispose;
        gleam.Play();
    }

    private void PaintGoal(Painter painter, Rect area)
    {
        var pegs = new Pegboard(area.Center, GOAL_POINT_DISTANCE);
        pegs.PaintPegs(painter, Palette.Muted.WithAlpha(0.45f));
        pegs.PaintFigure(painter, _model.Goal, Pegboard.ColorOf(_model.ColorIndex));
    }

    private void PaintPegs(Painter painter, Rect area)
    {
        if (_model.IsCopy)
        {
            // The bar lies on the axis about which a copy level is mirrored.
            painter.Fill(Rect.Around(area.Center, new Vector2(area.Width - 48, 6)), Palette.Well, radius: 3);
        }

        Board.Pegs.PaintPegs(painter, Palette.Muted.WithAlpha(0.45f));
    }

    private void OnTouchBegin(PointerEvent e)
    {
        _selected = Board.LineAt(e.In(Board));
        // Bends the line to the finger at once, without waiting for the first movement.
        OnTouchMove(e);
    }

    private void OnTouchMove(PointerEvent e)
    {
        if (_selected is { } line)
        {
            Board.Hold(line, e.In(Board));
        }
    }

    private void OnTouchEnd(PointerEvent e)
    {
        if (_selected is not { } line)
        {
            return;
        }

        _selected = null;
        // Target dates from the last Hold. While a revealed move is due, CanAddLine refuses all
        // others, legal ones too.
        if (!e.IsCancelled && Board.Target is { } point && _model.CanAddLine(new(line, point)))
        {
            _model.AddLine(new(line, point));
            return;
        }

        // Starts from the held position, so the line must not be straightened first.
        Board.Shake(line);
        if (!e.IsCancelled)
        {
            AddRouletteTryCount();
        }
    }

    private void OnAddLine(WeaveMove move)
    {
        Board.Straighten();
        SoundTool.inst.PlaySoundEffect(SOUND_ADD_POINT);
        if (ErrorGuideCount < TIP_GUIDE_COUNT && _model.IsErrorPoint(move.Point))
        {
            Frame.frmGuide2.Visible = true;
            Guide.PointAt(ErrorGuideCount < RESET_GUIDE_COUNT ? BottomBar.btnReset : BottomBar.comAdTips);
        }

        RefreshGuideOrTip();
    }

    private void OnUndo(WeaveMove move)
    {
        // The model has already restored the lines, so the picked line is back and can fly home
        // from the point it was dropped on.
        Board.Shake(move.Line, fromPoint: move.Point);
        // Checks all line ends, since an earlier stray drop may remain after the latest is undone.
        if (!_model.Lines.Any(line => _model.IsErrorPoint(line.A) || _model.IsErrorPoint(line.B)))
        {
            HideErrorGuide();
        }

        RefreshGuideOrTip();
    }

    private void OnRestart()
    {
        Board.PlayReset();
        // A rewind draws a new random colour, which the goal shares.
        Frame.frmGoal.Invalidate();
        HideErrorGuide();
        TipArrow.Hide();
        LockFor(WeaveBoard.ResetTime);
        // Waits until the lines have grown back before pointing at one of them.
        this.After(WeaveBoard.ResetTime, RefreshGuideOrTip);
    }

    /// <summary>Each reset or tip counts towards the beginner's no longer being one.</summary>
    private void DismissErrorGuide()
    {
        Prefs.SetInt(PrefsDef.SHOW_WEAVE_LINE_ERROR_GUIDE, Math.Min(ErrorGuideCount + 1, TIP_GUIDE_COUNT));
        if (Frame.frmGuide2.Visible)
        {
            HideErrorGuide();
        }
    }

    private void HideErrorGuide()
    {
        Frame.frmGuide2.Visible = false;
        Guide.HideFinger();
    }

    private void RefreshGuideOrTip()
    {
        TipArrow.Hide();
        Frame.frmGuideMask.Visible = false;
        // Fails to match only when no revealed move is due.
        if (_model.DueMove is not var (line, point))
        {
            return;
        }

        var (from, to) = (Board.Pegs.At(line), Board.Pegs.At(point));
        if (!_model.isGuideLevel)
        {
            TipArrow.Show(new Segment(from.Middle, to));
            return;
        }

        // The finger's travel time follows the distance: 250 pixels take half a second.
        Guide.Loop(Board, FingerStep.At(from.Middle), FingerStep.Press, FingerStep.Wait(GUIDE_WAIT),
            FingerStep.Move(Vector2.Distance(from.Middle, to) / GUIDE_SPEED, to), FingerStep.Wait(GUIDE_WAIT));
        // Moves already played index the page, so after two the third is shown; a list that is too
        // short shows no mask.
        if (_model.levelData.lstGuideMask.Skip(_model.tipOperationStep).ToList() is [var page, ..])
        {
            Frame.frmGuideMask.Show(page, spot: Rect.Enclosing(from.A, from.B, to).Inflate(36));
        }
    }
}
