using Ponder.UI.Block;
using Ponder.UI.Common;

namespace Ponder.Puzzles.Block;

/// <summary>The guided level's teacher: the next piece's place blinks, and the finger carries a ghost of the piece to it.</summary>
public sealed class BlockGuide : Widget
{
    private const float FingerSpeed = 1000;

    private readonly BlockModel _model = BlockModel.inst;
    private readonly UIBlockPlayFrame _play;
    private readonly UIPuzzleGuide _guide;
    private Cell _origin;

    /// <summary>How far along its way the finger is, from 0 to 1.</summary>
    private float _progress;

    public BlockGuide(UIBlockPlayFrame play, UIPuzzleGuide guide)
    {
        (_play, _guide) = (play, guide);
        guide.frmFinger.Speed = FingerSpeed;
        play.BlinkPreview();
        Ticked += FollowFinger;
    }

    /// <summary>The one piece that can be picked up, or <see cref="BlockModel.None"/> when all are placed.</summary>
    public int CurrGuideIndex { get; private set; } = BlockModel.None;

    private Vector2 Start => _play.SlotOf(CurrGuideIndex);

    /// <summary>A held piece floats above the pointer, so the finger stops below the place, as the player's must.</summary>
    private Vector2 End => _play.ReleasePoint(CurrGuideIndex, _origin);

    /// <summary>Turns to the first piece that is not on the board.</summary>
    public void CheckGuide()
    {
        CurrGuideIndex = _model.GetUnplaceShapeIndex();
        if (CurrGuideIndex != BlockModel.None)
        {
            _origin = new BlockModelProxy(_model).TipOrigin(CurrGuideIndex);
            _play.ShowPreview(CurrGuideIndex, _origin);
            _guide.ShowDrag(_play, Start, End);
        }
    }

    protected override void Draw(Painter painter)
    {
        if (_progress > 0 && CurrGuideIndex != BlockModel.None)
        {
            var piece = _play.Pieces[CurrGuideIndex];
            painter.Translate(Vector2.Lerp(Start - piece.Size / 2, _play.LandingOf(CurrGuideIndex, _origin), _progress));
            painter.Scale(float.Lerp(_play.Layout.TrayScale, 1, _progress), about: piece.Size / 2);
            using var faded = painter.SaveLayer(0.5f, piece.LocalBounds);
            piece.Art.Paint(painter, piece.Color);
        }
    }

    private void FollowFinger()
    {
        var isWaiting = CurrGuideIndex != BlockModel.None && _play.Pieces[CurrGuideIndex].Place == PiecePlace.Tray;
        var finger = _guide.ToLocalOf(_play, _guide.frmFinger.Position);
        Change(ref _progress, isWaiting ? Math.Min(1, Vector2.Distance(Start, finger) / Vector2.Distance(Start, End)) : 0);
    }
}
