/*
 * Joins the pointer, the untangle model and the board that draws it. A press, move or release on
 * the board becomes a drag in the model, after which the board is refreshed from the model's
 * state. The win is reached through the model's state event, so a solving drop and a skip both end
 * in the same listener.
 */
using Ponder.UI.Uncross;

namespace Ponder.Puzzles.Uncross;

/// <summary>The play window of an untangle level. Its tip is a skip: it wins the level as it lies.</summary>
public sealed class UncrossGameWindow : PuzzleWindow<UIUncrossGameFrame>
{
    private readonly UncrossGameModel _model = UncrossGameModel.inst;

    public UncrossGameHolder Board { get; private set; } = null!;

    protected override bool HasUndo => true;

    /// <summary>
    /// BeginDrag refuses every touch until the state is PLAYING.
    /// </summary>
    protected override void InitModel() => _model.gameState = GameState.PLAYING;

    protected override void InitView()
    {
        var face = Frame.frmCard.Bounds with { Height = Frame.frmCard.Height - Painter.LipHeight };
        Board = Frame.Add(new UncrossGameHolder(_model, face));
        BottomBar.comAdTips.ctrlIsSkip.Index = 1;
        Guide.Say(UncrossDefine.GetGuideText(Played));
    }

    protected override void InitControl()
    {
        Board.PointerDown += OnTouchBegin;
        Board.PointerMove += OnTouchMove;
        Board.PointerUp += OnTouchEnd;
        this.Listen(_model, UncrossEvent.GAME_STATE_CHANGE, () =>
        {
            if (_model.gameState == GameState.COMPLETE)
            {
                Win();
            }
        });
    }

    protected override void OnStarted() => RefreshGuide();

    protected override bool UndoHandle() => Show(_model.GameUndo());

    protected override bool ResetHandle() => Show(_model.GameReset());

    protected override bool TipHandle()
    {
        _model.gameState = GameState.COMPLETE;
        return true;
    }

    private void OnTouchBegin(PointerEvent e)
    {
        if (_model.BeginDrag(e.In(Board)))
        {
            Board.Refresh();
        }
    }

    private void OnTouchMove(PointerEvent e)
    {
        if (_model.SelectedPoint is not null)
        {
            _model.DragTo(e.In(Board));
            Board.Refresh();
        }
    }

    private void OnTouchEnd(PointerEvent e)
    {
        // A release may follow a press that picked up no point, and EndDrag needs a drag under
        // way.
        if (_model.SelectedPoint is null)
        {
            return;
        }

        if (e.IsCancelled)
        {
            _model.CancelDrag();
        }
        else
        {
            // Only a new lowest count of crossed lines resets the tries: with a lowest of 4, a
            // drop that leaves 3 sets 0, and a second drop that leaves 3 counts as one more try. A
            // cancelled drag leaves the count alone and adds no undo step.
            RouletteModel.inst.tryCount = _model.EndDrag() ? 0 : RouletteModel.inst.tryCount + 1;
            SoundTool.inst.PlaySoundEffect(UncrossDefine.SOUND_MOVE_POINT_PATH);
        }

        Show(hasChanged: true);
        if (IsWon)
        {
            Board.ShowCompleteEffect();
        }
    }

    /// <summary>
    /// Passes the answer through, so that an undo or reset with nothing to take back reports false
    /// and redraws nothing.
    /// </summary>
    private bool Show(bool hasChanged)
    {
        if (hasChanged)
        {
            Board.Refresh();
            RefreshGuide();
        }

        return hasChanged;
    }

    private void RefreshGuide()
    {
        Guide.HideFinger();
        if (!IsWon && _model.GuideMove is { } move)
        {
            // The hand starts where the point lies now, and its time grows with the distance: 2.5
            // units take 1 second.
            var from = _model.Points[move.movePointIndex];
            Guide.Loop(Board, FingerStep.At(from),
                FingerStep.Move(Vector2.Distance(from, move.moveEndPos) * UncrossDefine.GUIDE_SECONDS_PER_UNIT, move.moveEndPos));
        }
    }
}
