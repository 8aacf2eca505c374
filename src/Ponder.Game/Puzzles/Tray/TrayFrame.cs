namespace Ponder;

/// <summary>
/// A tray under a board, and pieces that go between them. It shows and moves what it is told to, and knows no rule.
/// </summary>
/// <remarks>A landing is the place on the board of a piece's top-left corner.</remarks>
public abstract class TrayFrame : Component
{
    public const float SHAPE_TWEEN_TIME = 0.1f;

    /// <summary>A held piece floats this far above the pointer, so that a finger does not hide it.</summary>
    private const float HoldHeight = 60;

    private Tween? _currShapeMoveTweener;

    /// <summary>The pointer went down on a piece, or on the slot of one that is in the tray.</summary>
    public event Action<int, PointerEvent>? Grabbed;

    public UINotPlacedPosFrame frmNotPlacedPos { get; } = new();

    public Drawing frmShapeShadow { get; } = new() { Visible = false, Cached = true };

    /// <summary>The pieces, by piece index.</summary>
    public IReadOnlyList<TrayPiece> Pieces { get; private set; } = [];

    /// <summary>The scale of a piece in the tray, 1 being its size on the board.</summary>
    public float TrayScale { get; private set; }

    /// <summary>The middle of a piece's slot in the tray.</summary>
    public Vector2 SlotOf(int shapeIndex) => frmNotPlacedPos.Position + frmNotPlacedPos.Slots[shapeIndex].Center;

    /// <summary>Where the pointer is when it holds a piece exactly over a landing.</summary>
    public Vector2 ReleasePoint(int shapeIndex, Vector2 landing) => landing + GripOf(shapeIndex);

    /// <summary>From the top-left corner of a held piece to the pointer.</summary>
    public Vector2 GripOf(int shapeIndex) => new(Pieces[shapeIndex].Width / 2, Pieces[shapeIndex].Height + HoldHeight);

    public void PickUp(int shapeIndex, Vector2 pointer)
    {
        Pieces[shapeIndex].BringToFront();
        Move(shapeIndex, PiecePlace.Hand, pointer - GripOf(shapeIndex), animate: true);
    }

    /// <summary>Makes the held piece follow the pointer at once, while it may still be growing to its full size.</summary>
    public void Carry(int shapeIndex, Vector2 pointer)
    {
        _currShapeMoveTweener?.Kill();
        Pieces[shapeIndex].Position = pointer - GripOf(shapeIndex);
    }

    public void PutOnBoard(int shapeIndex, Vector2 landing) => Move(shapeIndex, PiecePlace.Board, landing, animate: false);

    public void PutInTray(int shapeIndex, bool animate) =>
        Move(shapeIndex, PiecePlace.Tray, SlotOf(shapeIndex) - Pieces[shapeIndex].Size / 2, animate);

    /// <summary>Shows where a piece would land, or with null that it would not.</summary>
    public void ShowPreview(int shapeIndex, Vector2? landing)
    {
        frmShapeShadow.Paint = Pieces[shapeIndex].PaintPreview;
        frmShapeShadow.Position = landing ?? default;
        frmShapeShadow.Visible = landing is not null;
    }

    public void HidePreview() => frmShapeShadow.Visible = false;

    public void BlinkPreview()
    {
        frmShapeShadow.Alpha = 0;
        frmShapeShadow.TweenFade(1, seconds: 1).SetEase(Ease.Linear).SetLoops(-1, yoyo: true);
    }

    /// <summary>Adds the tray, with every piece in it, above what the frame holds so far.</summary>
    protected void LayOut(IReadOnlyList<TrayPiece> pieces, float trayScale)
    {
        (Pieces, TrayScale) = (pieces, trayScale);
        Add(frmNotPlacedPos).MakeSlots(pieces, TrayScale);
        Add(frmShapeShadow);
        var layer = Add(new Component());
        foreach (var (index, piece) in pieces.Index())
        {
            layer.Add(piece);
            PutInTray(index, animate: false);
            piece.PointerDown += e => Grabbed?.Invoke(index, e);
            frmNotPlacedPos.Slots[index].PointerDown += e =>
            {
                if (piece.Place == PiecePlace.Tray)
                {
                    Grabbed?.Invoke(index, e);
                }
            };
        }
    }

    private void Move(int shapeIndex, PiecePlace place, Vector2 position, bool animate)
    {
        var piece = Pieces[shapeIndex];
        var scale = place == PiecePlace.Tray ? TrayScale : 1;
        piece.KillTweens(complete: true);
        piece.Place = place;
        if (animate)
        {
            piece.TweenScale(scale, SHAPE_TWEEN_TIME).SetEase(Ease.Linear);
            _currShapeMoveTweener = piece.TweenMove(position, SHAPE_TWEEN_TIME).SetEase(Ease.Linear);
        }
        else
        {
            (piece.Position, piece.Scale) = (position, scale);
        }
    }
}
