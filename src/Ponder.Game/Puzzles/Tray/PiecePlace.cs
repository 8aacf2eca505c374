namespace Ponder;

/// <summary>Where a piece is shown.</summary>
public enum PiecePlace
{
    Tray,
    Hand,
    Board,
}
