/*
 * Draws tiles as text, one word per row, and checks the corners and signed area of the rings
 * around them.
 */
namespace Ponder.Tests;

public class TilingTests
{
    [Theory]
    [InlineData("### #..", new[] { 6 }, 4)]
    [InlineData("### #.# ###", new[] { 4, 4 }, 8)]
    [InlineData("#. .#", new[] { 4, 4 }, 2)]
    [InlineData("##. #.# ###", new[] { 10 }, 7)]
    public void The_boundary_has_only_true_corners_and_the_area_of_the_tiles(string drawing, int[] corners, int tiles)
    {
        // In the last drawing the hole meets the outside at one point, which a single ring of 10
        // corners passes twice.
        const float Side = 47 / 3f;
        var lines = drawing.Split(' ');
        var cells = Cell.Grid(lines[0].Length, lines.Length).Where(cell => lines[cell.Y][cell.X] == '#');
        var rings = Tiling.Boundary([.. cells.Select(cell => Polygon.Of(cell.ToRect(Side)))]);
        Assert.Equal(corners, rings.Select(ring => ring.Count));
        Assert.Equal(tiles, rings.Sum(ring => ring.SignedArea) / (Side * Side), 0.001f);
    }
}
