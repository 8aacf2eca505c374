using Ponder.UI.Common;

namespace Ponder;

/// <summary>A guided level's teacher: the next piece's place blinks, and the finger runs from the piece to that place.</summary>
public sealed class TrayGuide
{
    private readonly TrayFrame _play;
    private readonly UIPuzzleGuide _guide;
    private readonly Func<int, Vector2, IEnumerable<FingerStep>> _round;

    /// <param name="round">The finger's round for a piece and its landing, in the coordinates of the play frame.</param>
    public TrayGuide(TrayFrame play, UIPuzzleGuide guide, Func<int, Vector2, IEnumerable<FingerStep>> round)
    {
        (_play, _guide, _round) = (play, guide, round);
        play.BlinkPreview();
    }

    /// <summary>The piece that is being taught.</summary>
    public int CurrGuideIndex { get; private set; }

    public void Teach(int shapeIndex, Vector2 landing)
    {
        CurrGuideIndex = shapeIndex;
        _play.ShowPreview(shapeIndex, landing);
        _guide.Loop(_play, () => _round(shapeIndex, landing));
    }
}
