namespace Ponder;

/// <summary>The tray: a slot for each piece, which keeps the piece's shadow while the piece is away.</summary>
public sealed class UINotPlacedPosFrame : Component
{
    private static readonly Color Shadow = Color.Rgb(0xDFD6C6, 0x222336);

    public UINotPlacedPosFrame()
    {
        Bounds = new Rect(new Vector2(32, 704), TrayLayout.Size);
        (Fill, Radius, Cached) = (Palette.Well, 28, true);
    }

    /// <summary>The slots, by piece index. A whole slot takes the pointer, since the piece in it can be small.</summary>
    public IReadOnlyList<Widget> Slots => Children;

    public void MakeSlots(IReadOnlyList<TrayPiece> pieces, float scale)
    {
        foreach (var (index, piece) in pieces.Index())
        {
            Add(new Drawing { Bounds = TrayLayout.Slot(index, pieces.Count), Paint = PaintShadow });

            void PaintShadow(Painter painter, Rect slot)
            {
                painter.Translate(slot.Center - piece.Size * scale / 2);
                painter.Scale(scale);
                piece.Art.PaintShadow(painter, Shadow);
            }
        }
    }
}
