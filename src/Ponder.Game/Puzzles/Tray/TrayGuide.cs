using Ponder.UI.Common;

namespace Ponder;

/// <summary>A guided level's teacher: the next piece's place blinks, and the finger carries a ghost of the piece to it.</summary>
public sealed class TrayGuide : Widget
{
    private const float FingerSpeed = 1000;

    private readonly TrayFrame _play;
    private readonly UIPuzzleGuide _guide;
    private Vector2 _landing;

    /// <summary>How far along its way the finger is, from 0 to 1.</summary>
    private float _progress;

    public TrayGuide(TrayFrame play, UIPuzzleGuide guide)
    {
        (_play, _guide) = (play, guide);
        guide.frmFinger.Speed = FingerSpeed;
        play.BlinkPreview();
        Ticked += FollowFinger;
    }

    /// <summary>The piece that is being taught.</summary>
    public int CurrGuideIndex { get; private set; }

    private Vector2 Start => _play.SlotOf(CurrGuideIndex);

    /// <summary>A held piece floats above the pointer, so the finger stops below the place, as the player's must.</summary>
    private Vector2 End => _play.ReleasePoint(CurrGuideIndex, _landing);

    public void Teach(int shapeIndex, Vector2 landing)
    {
        (CurrGuideIndex, _landing) = (shapeIndex, landing);
        _play.ShowPreview(shapeIndex, landing);
        _guide.ShowDrag(_play, Start, End);
    }

    protected override void Draw(Painter painter)
    {
        if (_progress > 0)
        {
            var piece = _play.Pieces[CurrGuideIndex];
            painter.Translate(Vector2.Lerp(Start - piece.Size / 2, _landing, _progress));
            painter.Scale(float.Lerp(_play.TrayScale, 1, _progress), about: piece.Size / 2);
            using var faded = painter.SaveLayer(0.5f, piece.LocalBounds);
            piece.Art.Paint(painter, piece.Color);
        }
    }

    private void FollowFinger()
    {
        var isWaiting = _guide.frmFinger.Visible && _play.Pieces[CurrGuideIndex].Place == PiecePlace.Tray;
        var finger = _guide.ToLocalOf(_play, _guide.frmFinger.Position);
        Change(ref _progress, isWaiting ? Math.Min(1, Vector2.Distance(Start, finger) / Vector2.Distance(Start, End)) : 0);
    }
}
