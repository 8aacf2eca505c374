namespace Ponder.UI.Block;

/// <summary>Where a piece is shown.</summary>
public enum PiecePlace
{
    Tray,
    Hand,
    Board,
}
