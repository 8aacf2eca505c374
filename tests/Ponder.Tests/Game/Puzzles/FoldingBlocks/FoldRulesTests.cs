/*
 * Checks the rules of the folding puzzle without a window: where a crease lies, how the model
 * folds, undoes and tips, which boards it accepts, and how a swipe is read. PlanFold works out a
 * fold and FoldBlocks carries it out, so the model tests call them in that order after Init.
 * Rectangular boards are drawn as text with FoldSketch, top line first, while triangles are named
 * by a place and the direction they point in. The swipe and odds tests call plain functions with
 * numbers.
 */
using Ponder.Puzzles.FoldingBlocks;
using Ponder.Workshop.Puzzles.FoldingBlocks;
using static Ponder.Direction;
using static Ponder.Puzzles.FoldingBlocks.FoldingBlocksLevelType;

namespace Ponder.Tests;

public class FoldRulesTests
{
    private static readonly FoldingBlocksGameModelProxyBase Triangles = FoldingBlocksGameModelProxyBase.For(TRIANGLE, 6, 6);

    [Fact]
    public void A_triangle_folds_only_over_an_edge()
    {
        // Folding up hinges on the top edge of the second triangle, at height 3. The first moves
        // from height 2 to 4 and still points left, while the second stays on its base and turns
        // to point up.
        FoldPlace[] group = [new(2, 2, LEFT), new(2, 3, DOWN)];
        Assert.Equal([new(2, 4, LEFT), new FoldPlace(2, 3, UP)], group.Select(Triangles.FindCrease(group, UP)!.Value.Mirror));
        // A triangle that points up reaches highest with a corner, not an edge, so there is no
        // crease. Towards LEFT_UP the same kind of triangle does have an edge.
        Assert.Null(Triangles.FindCrease([new(2, 3, UP)], UP));
        Assert.Equal(new FoldPlace(2, 2, RIGHT), Triangles.FindCrease([new(3, 1, UP)], LEFT_UP)!.Value.Mirror(new(3, 1, UP)));
    }

    [Fact]
    public void Every_fold_of_triangles_hinges_on_an_outermost_edge_and_mirrors_the_drawn_shapes()
    {
        // The fixed seed gives the same groups at each run, so a failure can be repeated. The
        // groups hold one to five triangles and need not be connected.
        var (places, random) = (FoldArea.Of(TRIANGLE, 3, 3).Places, new Random(1));
        foreach (var group in Enumerable.Range(0, 300).Select(round => random.Shuffled(places)[..(1 + round % 5)]))
        {
            foreach (var direction in Triangles.GetCanFoldDirectionList())
            {
                var step = FoldPlace.StepOf(direction);
                // The distance of the farthest corner along the fold direction. A crease exists
                // when some triangle has two corners that far out, that is, a whole edge.
                var reach = group.SelectMany(place => place.Corners).Max(corner => Vector2.Dot(corner, step));
                var crease = Triangles.FindCrease(group, direction);
                var hasEdge = group.Any(place => place.Corners.Count(corner => Vector2.Dot(corner, step) == reach) == 2);
                Assert.Equal(hasEdge, crease is not null);
                foreach (var place in crease is null ? [] : group)
                {
                    // Reflects the corner in the line at reach. With a step of (0, 1) and a reach
                    // of 3, a corner at height 2 goes to 4. Dividing by the squared length makes
                    // it right for diagonal steps, which are longer than 1.
                    var mirrored = place.Corners.Select(corner =>
                        corner + 2 * (reach - Vector2.Dot(corner, step)) / step.LengthSquared() * step);
                    // A reflection turns the order of the corners round, so the list is compared
                    // in reverse.
                    Assert.Equal(mirrored.Reverse(), crease!.Value.Mirror(place).Corners);
                }
            }
        }
    }

    [Fact]
    public void A_tip_unfolds_the_colours_in_its_way_and_survives_a_reset()
    {
        var model = new FoldingBlocksGameModel();
        model.Init(FoldSketch.Level("cC bB aA"));
        model.FoldBlocks(model.PlanFold(3, LEFT)!);
        model.FoldBlocks(model.PlanFold(2, LEFT)!);
        model.Undo();
        Assert.Equal("CC .B .A", model.Picture());

        model.Init(FoldSketch.Level("Bb aA cC"));
        // Colour 2 folds down into the cell that colour 1 needs. The plan for colour 1 still
        // exists, but it is not allowed.
        model.FoldBlocks(model.PlanFold(2, DOWN)!);
        Assert.False(model.PlanFold(1, LEFT)!.IsAllowed);
        // This tip completes colour 3, whose way is clear, and leaves colour 2 where it is. The
        // next one needs the blocked cell, so it takes back the fold of colour 2, and no operation
        // remains.
        model.Tip();
        Assert.Equal("B. BA CC", model.Picture());
        model.Tip();
        Assert.Equal(("B. AA CC", 0), (model.Picture(), model.lstOperation.Count));
        model.FoldBlocks(model.PlanFold(2, RIGHT)!);
        // The fold made after the tips is undone, but the tipped colours 1 and 3 stay complete.
        model.Reset();
        Assert.Equal("B. AA CC", model.Picture());
    }

    [Fact]
    public void Each_guide_step_needs_a_fold_of_its_own_or_a_tip()
    {
        var model = new FoldingBlocksGameModel();
        model.Init(FoldSketch.Level("Bbbb Aaaa"));
        Assert.Equal((-1, null), (model.currGuideIndex, model.GuideStep));
        model.Init(model.levelData with { lstGuideData = [new(1, RIGHT), new(1, RIGHT), new(2, RIGHT)] });
        // The first two steps ask for the same fold, and one fold passes one of them. The tip then
        // completes colour 1, so its second step is passed as well and the guide waits for colour
        // 2.
        model.FoldBlocks(model.PlanFold(1, RIGHT)!);
        Assert.Equal(1, model.currGuideIndex);
        model.Tip();
        Assert.Equal(2, model.currGuideIndex);
    }

    /// <summary>The first cell starts colour 1. Four triangles that point at one lattice point make a square.</summary>
    [Theory]
    [InlineData(TRIANGLE, 2, 2, "1_0_UP 1_2_DOWN 0_1_RIGHT 2_1_LEFT", true)]
    [InlineData(TRIANGLE, 3, 2, "1_0_UP 3_1_LEFT", true)]
    [InlineData(TRIANGLE, 4, 2, "1_0_UP 3_1_LEFT", false)]
    [InlineData(TRIANGLE, 2, 2, "1_0_UP 1_1_DOWN", false)]
    [InlineData(TRIANGLE, 2, 2, "1_0_UP 3_1_LEFT", false)]
    [InlineData(TRIANGLE, 2, 2, "1_0_NONE", false)]
    [InlineData(RECT, 2, 1, "0_0_NONE 1_0_NONE", true)]
    [InlineData(RECT, 2, 1, "0_0_NONE 2_0_NONE", false)]
    [InlineData(RECT, 2, 1, "0_0_UP", false)]
    [InlineData(RECT, 2, 1, "0_0_NONE 1_0_NONE", false, "1_1_NONE")]
    public void A_board_is_refused_when_a_cell_is_misnamed_lies_off_it_or_overlaps_another(
        FoldingBlocksLevelType type, int width, int height, string keys, bool isPlayable, string? firstKey = null)
    {
        // A key such as 1_0_UP gives the column, the row and the direction. The pattern always
        // matches and serves to name the split parts inside the expression. With firstKey the
        // first cell is filed under a name that disagrees with its own data.
        var cells = keys.Split(' ').Select((key, index) => key.Split('_') is var parts
            ? KeyValuePair.Create(
                index == 0 ? firstKey ?? key : key,
                new FoldingBlocksGridData(int.Parse(parts[0]), int.Parse(parts[1]), 1, Enum.Parse<Direction>(parts[2]), index == 0))
            : default);
        // Kept as a delegate so that the same call can be run plainly for a playable board, where
        // not throwing is the check, or handed to Assert.Throws.
        var init = () => new FoldingBlocksGameModel().Init(new FoldingBlocksLevelData(type, width, height, new(cells)));
        if (isPlayable)
        {
            init();
        }
        else
        {
            Assert.Throws<InvalidDataException>(init);
        }
    }

    /// <summary>
    /// Swipes shorter than 25 name no direction, and y grows downwards. Rectangles give one
    /// direction. Triangles give the closest of eight and then its two neighbours, the nearer
    /// first: (20, 30) points about 56 degrees below right, so RIGHT_DOWN is followed by DOWN, 34
    /// degrees away, and RIGHT, 56 away.
    /// </summary>
    [Theory]
    [InlineData(RECT, 24, 0)]
    [InlineData(RECT, 25, 0, RIGHT)]
    [InlineData(RECT, 30, -30, UP)]
    [InlineData(RECT, 30, 30, RIGHT)]
    [InlineData(RECT, -30, 30, LEFT)]
    [InlineData(TRIANGLE, -30, -1, LEFT, LEFT_UP, LEFT_DOWN)]
    [InlineData(TRIANGLE, -30, 1, LEFT, LEFT_DOWN, LEFT_UP)]
    [InlineData(TRIANGLE, -30, 0, LEFT, LEFT_UP, LEFT_DOWN)]
    [InlineData(TRIANGLE, 0, -30, UP, LEFT_UP, RIGHT_UP)]
    [InlineData(TRIANGLE, 30, 0, RIGHT, RIGHT_UP, RIGHT_DOWN)]
    [InlineData(TRIANGLE, 30, -30, RIGHT_UP, UP, RIGHT)]
    [InlineData(TRIANGLE, 20, 30, RIGHT_DOWN, DOWN, RIGHT)]
    public void A_swipe_names_its_directions(FoldingBlocksLevelType type, float x, float y, params Direction[] directions) =>
        Assert.Equal(directions, FoldSwipe.GetFoldDirections(new Vector2(x, y), type));

    /// <summary>
    /// Each digit is the colour at one unit of the swipe, and a dot is an empty place. An even
    /// split goes to the colour met first, and empty places do not vote, so a single 1 wins over
    /// five dots.
    /// </summary>
    [Theory]
    [InlineData("112222", 2)]
    [InlineData("111222", 1)]
    [InlineData("1.....", 1)]
    public void A_swipe_means_the_colour_under_most_of_it(string samples, int color)
    {
        // Rounds to the nearest sample, so points from 0 to 5 fall on the six characters.
        int? ColorAt(Vector2 point) => samples[(int)(point.X + 0.5f)] is not '.' and var digit ? digit - '0' : null;
        Assert.Equal(color, FoldSwipe.VoteColor(Vector2.Zero, new Vector2(5, 0), ColorAt));
    }

    /// <summary>On a strip of four, the second cell wins only by folding left first: after right it is stuck.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0.5)]
    public void The_odds_of_random_play_are_exact(int start, double chance)
    {
        // The area has three rows, but the mask holds just the first row's four cells, so folds
        // into the other rows are not counted as choices. From the first cell every possible fold
        // leads to the win, hence odds of 1.
        var area = FoldArea.Of(RECT, 4, 3);
        Assert.Equal(chance, FoldOdds.Of(area, Masks.Of([0, 1, 2, 3]), [Masks.Of([start])]));
    }
}
