namespace Ponder.Puzzles.ColorFill;

/// <summary>How the picture of a cell is turned.</summary>
public static class CellImage
{
    /// <summary>A hole's picture lies as it is drawn: not turned and not mirrored.</summary>
    public static void SetLockPointRotation(Widget colorImage) => (colorImage.Rotation, colorImage.ScaleY) = (0, 1);
}
