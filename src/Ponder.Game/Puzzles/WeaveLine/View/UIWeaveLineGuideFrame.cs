namespace Ponder.UI.WeaveLine;

/// <summary>The tutorial's mask: a line of advice for each move, and a spotlight on the part of the board that it concerns.</summary>
public sealed class UIWeaveLineGuideFrame : Component
{
    private const float Corner = 28;

    private static readonly Color Veil = Palette.Card.WithAlpha(0.3f);

    public Controller ctrlGuideStep = null!;
    public Drawing frmVeil = null!;

    /// <param name="spot">What is lit, in the coordinates of the board.</param>
    public void Show(int page, Rect spot)
    {
        Visible = true;
        ctrlGuideStep.Index = Math.Clamp(page, 0, ctrlGuideStep.PageCount - 1);
        frmVeil.Paint = (painter, board) =>
        {
            using var card = Outline.Of(Polygon.Of(board), radius: Corner);
            using var veil = Paths.WithHoles(board, Corner, spot);
            painter.Clip(card);
            painter.Fill(veil, Veil);
            painter.Fill(spot, Palette.Accent.WithAlpha(0.09f), Corner);
            painter.Stroke(spot, Palette.Accent.WithAlpha(0.45f), width: 3, Corner);
        };
    }
}
