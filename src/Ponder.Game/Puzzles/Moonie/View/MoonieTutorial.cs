using Ponder.UI.Common;

namespace Ponder.Puzzles.Moonie;

/// <summary>The finger of a guided level. It shows each slide of the stored path in turn, and lets no other swipe through.</summary>
public sealed class MoonieTutorial(UIPuzzleGuide guide, IReadOnlyList<Cell> slides)
{
    private int _step;

    public void Restart() => Show(0);

    /// <summary>Whether a swipe may be made. The one that was asked for moves the finger on.</summary>
    public bool Accepts(Cell swipe)
    {
        if (_step < slides.Count && swipe != slides[_step])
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
            guide.ShowSwipe(SquareLayout.PlayRoom.Center, slides[step]);
        }
    }
}
