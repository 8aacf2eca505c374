using Ponder.Puzzles.Block;

namespace Ponder.UI.Block;

/// <summary>The tray: a slot for each piece, which keeps the piece's shadow while the piece is away.</summary>
public sealed class UINotPlacedPosFrame : Component
{
    private static readonly Color Shadow = Color.Rgb(0xDFD6C6, 0x222336);

    /// <summary>The slots, by piece index. A whole slot takes the pointer, since the piece in it can be small.</summary>
    public IReadOnlyList<Widget> Slots => Children;

    public void MakeSlots(IReadOnlyList<UIBlockShapeFrame> pieces, float scale)
    {
        Size = TrayLayout.Size;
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
