/*
 * Checks PathCover on a grid that can be covered and on a small graph that cannot; fixed seeds
 * make each run the same.
 */
namespace Ponder.Tests;

public class PathCoverTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(7, false)]
    public void Every_cell_is_on_exactly_one_unbroken_path(int count, bool mayTouch)
    {
        List<Cell> cells = [.. Cell.Grid(7, 6)];
        // A path of fewer than three cells counts as a fault, and the cover that is found must
        // have none.
        var cover = new PathCover(PathCover.GraphOf(cells), new Random(1))
        {
            MayTouch = mayTouch,
            Faults = path => path.Length < 3 ? 1 : 0,
        };

        var paths = cover.Find(count)!;

        Assert.Equal(count, paths.Length);
        // Paths hold indices into the cells, so sorted together they must give 0 to 41, each once.
        Assert.Equal(Enumerable.Range(0, cells.Count), paths.SelectMany(path => path).Order());
        Assert.All(paths, path =>
        {
            // Each touching pair is counted from both ends, hence the half. A path of n cells has
            // n - 1 contacts from its own steps; any more means that it touches itself.
            var contacts = path.Sum(a => path.Count(b => cells[a].IsNextTo(cells[b]))) / 2;
            Assert.True(path.Length >= 3);
            Assert.All(path.Zip(path.Skip(1)), step => Assert.True(cells[step.First].IsNextTo(cells[step.Second])));
            Assert.True(mayTouch || contacts == path.Length - 1);
        });
    }

    [Fact]
    public void A_graph_without_such_a_cover_gives_none()
    {
        // A single path through the centre reaches only two of the arms, so it cannot cover them
        // all.
        Cell[] plus = [new(1, 1), .. new Cell(1, 1).Neighbours()];
        Assert.Null(new PathCover(PathCover.GraphOf(plus), new Random(1)).Find(1));
    }
}
