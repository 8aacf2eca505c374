using Ponder.UI.Common;

namespace Ponder.Puzzles.Moonie;

/// <summary>
/// The finger of a guided level. It shows each slide of the stored path in turn, from the cell that the slide starts on,
/// and lets no other swipe through.
/// </summary>
public sealed class MoonieTutorial(UIPuzzleGuide guide, IReadOnlyList<(Cell Slide, Cell From)> slides, MoonieFloor floor)
{
    private int _step;

    /// <summary>Starts again from the first slide; the finger waits for <see cref="Point"/>.</summary>
    public void Restart()
    {
        _step = 0;
        guide.HideFinger();
    }

    /// <summary>Shows the finger for the slide that is due, once the board stands still.</summary>
    public void Point() => Show(_step);

    /// <summary>Whether a swipe may be made. The one that was asked for moves the finger on.</summary>
    public bool Accepts(Cell swipe)
    {
        if (_step < slides.Count && swipe != slides[_step].Slide)
        {
            return false;
        }

        Show(_step + 1);
        return true;
    }

    private void Show(int step)
    {
        _step = step;
        guide.HideFinger();
        if (step < slides.Count)
        {
            guide.ShowSwipeFrom(floor.Parent!, floor.Layout.CenterOf(slides[step].From), floor.Layout.CellSize, slides[step].Slide);
        }
    }
}
