/*
 * Gives the play window its help: a stage's lesson, tips that reveal solution steps and replay the
 * board, and the guide level's finger. Step numbers appear on the points one by one, and a
 * repeating timer swaps the points' tips.
 */
using static Ponder.Puzzles.OneLine.OLGuideManager;

namespace Ponder.Puzzles.OneLine;

public sealed partial class PlayWindow
{
    private const float TipStepTime = 0.5f, TipSwapTime = 1;

    private uint? _timeIdSwapTip;

    protected override string? Lesson => OLGuideManager.GetGuideTip(Played);

    protected override bool TipHandle()
    {
        // Runs before Replay because it sets oldTipCount, the number of solution points that a
        // reset replays.
        if (!_model.AddTipHandle())
        {
            return false;
        }

        DropAdvice();
        Replay();
        return true;
    }

    protected override void UpdateFingerGuide()
    {
        if (!_model.isGuideLevel)
        {
            return;
        }

        // With nothing walked the finger runs from Solution[0] to Solution[1]; the first move puts
        // two points in Walked, so it then runs from Solution[1] to Solution[2].
        var next = Math.Max(Line.Walked.Count, 1);
        if (next < Solution.Count && Board.GetUIPoint(Solution[next - 1]) is { } from && Board.GetUIPoint(Solution[next]) is { } to)
        {
            Guide.Loop(Board, FingerStep.At(from.Position + FINGER_OFFSET), FingerStep.Press, FingerStep.Wait(FINGER_WAIT),
                FingerStep.Move(FINGER_MOVE_TIME, to.Position + FINGER_OFFSET), FingerStep.Lift, FingerStep.Wait(FINGER_WAIT));
        }
        else
        {
            Guide.HideFinger();
        }
    }

    /// <summary>Numbers the newly revealed steps, one after another.</summary>
    private IEnumerable<Wait> ShowTipIndex(int from)
    {
        // Tips add three steps at a time, so the count can pass the end: 9 steps over 8 points
        // stop at 8.
        var last = Math.Min(_model.tipCount, Solution.Count);
        for (var step = from; step <= last && Board.GetUIPoint(Solution[step - 1]) is { } point; step++)
        {
            point.ActiveTip(step);
            yield return Wait.Seconds(TipStepTime);
        }
    }

    /// <summary>
    /// While a timer id is held, a further call starts no second timer.
    /// </summary>
    private void OnPointMaxTipUpdate() => _timeIdSwapTip ??= this.Every(TipSwapTime, () =>
    {
        foreach (var point in Board.Points)
        {
            point.SwapTip();
        }
    });
}
