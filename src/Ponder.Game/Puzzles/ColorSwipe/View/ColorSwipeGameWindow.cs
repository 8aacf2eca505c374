/*
 * Turns drags into swipes: the model moves first, then the board animates from the old cells to
 * the new. Cells are painted during that slide, so a win is checked only when the board raises
 * Arrived. A swipe, a tip or a reset first brings a running slide to its end, and goes no further
 * if the level is then won.
 */
using Ponder.UI.ColorSwipe;

namespace Ponder.Puzzles.ColorSwipe;

/// <summary>The play window of the brushes. One drag makes many swipes as long as it turns, and the tip skips the level.</summary>
public sealed class ColorSwipeGameWindow : PuzzleWindow<UIColorSwipeGameFrame>
{
    private readonly ColorSwipeGameModel _model = ColorSwipeGameModel.inst;
    private Cell? _lastStep;

    public ColorSwipeGameHolder Board { get; private set; } = null!;

    protected override void InitView()
    {
        Board = Frame.frmPlay.Add(new ColorSwipeGameHolder(_model));
        BottomBar.comAdTips.ctrlIsSkip.Index = 1;
    }

    protected override void InitControl()
    {
        new SwipeGesture(Frame, ReadSwipe) { Repeats = true }.Swiped += OnSwipe;
        Frame.PointerUp += _ => _lastStep = null;
        Board.Arrived += CheckComplete;
    }

    protected override void OnStarted() => CheckGuide();

    protected override bool TipHandle()
    {
        if (!SettleUnwon())
        {
            return false;
        }

        Win();
        return true;
    }

    protected override bool ResetHandle()
    {
        if (!SettleUnwon())
        {
            return false;
        }

        IsLocked = true;
        Frame.tReset.SetHook("small", Wipe);
        Frame.tReset.Play(() => IsLocked = false);
        return true;
    }

    protected override void PlayFinish() => Board.ShowCompleteEffect();

    /// <summary>
    /// A move of (20, 15) has a squared length of 625 and just counts; as 20 &gt;= 15, it gives the
    /// step (1, 0). Equal sides count as horizontal.
    /// </summary>
    private static Cell? ReadSwipe(Vector2 moved) =>
        moved.LengthSquared() < ColorSwipeDefine.SWIPE_RESPONSE_DISTANCE_SQRT ? null
        : Math.Abs(moved.X) >= Math.Abs(moved.Y) ? new Cell(Math.Sign(moved.X), 0)
        : new Cell(0, Math.Sign(moved.Y));

    /// <summary>Ends the slide that is under way; false when the level is won, by that slide or before.</summary>
    private bool SettleUnwon()
    {
        Board.FinishSlide();
        return !IsWon;
    }

    private void OnSwipe(Cell step)
    {
        // A drag that keeps its direction swipes once, until it turns or the pointer is lifted.
        // Without a guide, GuideStep is null and the step is compared with itself, so it passes.
        // SettleUnwon stands last because it ends the running slide, which a refused swipe must
        // not do.
        if (!AcceptsInput || step == _lastStep || step != (_model.GuideStep ?? step) || !SettleUnwon())
        {
            return;
        }

        _lastStep = step;
        // The model puts a new array in place of this one, so the reference still holds the cells
        // that the slide starts from.
        var starts = _model.lstBrushModel;
        if (_model.MoveBrushs(step))
        {
            Board.MoveBrushs(starts, step);
            SoundTool.inst.PlaySoundEffect(ColorSwipeDefine.MOVE_SOUND_PATH);
            CheckGuide();
        }
    }

    private void Wipe()
    {
        _model.Reset();
        Board.PlaceBrushes();
        CheckGuide();
    }

    private void CheckComplete()
    {
        if (_model.CheckCurrLevelComplete())
        {
            Win();
        }
    }

    private void CheckGuide()
    {
        Guide.HideFinger();
        if (_model.GuideStep is { } step)
        {
            Guide.ShowSwipe(PlayArea.Center, step);
        }
    }
}
