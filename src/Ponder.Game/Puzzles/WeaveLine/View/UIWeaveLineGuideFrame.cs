namespace Ponder.UI.WeaveLine;

/// <summary>The tutorial's mask: a line of advice for each move, and a veil over the part of the board that it leaves alone.</summary>
public sealed class UIWeaveLineGuideFrame : Component
{
    private static readonly Color Veil = new(Day: 0x1F2B2D42, Night: 0x48000000);

    public Controller ctrlGuideStep = null!;
    public Drawing frmVeil = null!;

    /// <param name="spot">What stays clear, in the coordinates of the board.</param>
    public void Show(int page, Rect spot)
    {
        Visible = true;
        ctrlGuideStep.Index = Math.Clamp(page, 0, ctrlGuideStep.PageCount - 1);
        frmVeil.Paint = (painter, board) =>
        {
            using var card = Outline.Of(Polygon.Of(board), radius: 28);
            using var veil = Paths.WithHoles(board, radius: 28, spot);
            painter.Clip(card);
            painter.Fill(veil, Veil);
        };
    }
}
