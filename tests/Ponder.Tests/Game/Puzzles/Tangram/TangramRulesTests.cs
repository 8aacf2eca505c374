/*
 * Tests the placing rules of Tangram without a window, and then the shape of the shipped levels.
 * Rules builds a small board with a hole and one square already placed, and the tests ask its
 * proxy whether the other square may lie somewhere and where a drop would land. The last test
 * reads the levels of every set and checks that the pieces fill the board and meet the assumptions
 * the rules rest on.
 */
using Ponder.Puzzles.Tangram;
using Ponder.Workshop.Puzzles.Tangram;

namespace Ponder.Tests;

public class TangramRulesTests
{
    private static readonly Polygon Square = Polygon.Parse("0,0 2,0 2,2 0,2");

    /// <summary>
    /// The square is 2 wide, the hole spans 5 to 9 both ways and the placed square covers 4 to 6 by
    /// 0 to 2. At x = 2.05 the pieces overlap by 0.05, which is tolerated, while 0.2 is not. At (6,
    /// 6) the square lies wholly inside the hole, and at (3, 6) it only touches the hole's edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-0.04f, 0, true)]
    [InlineData(-0.06f, 0, false)]
    [InlineData(2.05f, 0, true)]
    [InlineData(2.2f, 0, false)]
    [InlineData(4, 0, false)]
    [InlineData(6, 6, false)]
    [InlineData(3, 6, true)]
    public void A_piece_may_touch_the_outline_a_piece_and_a_hole_but_not_cross_them(float x, float y, bool fits) =>
        Assert.Equal(fits, Rules().CanPlaceShape(0, new Vector2(x, y)));

    [Fact]
    public void A_guided_piece_fits_only_in_its_place()
    {
        var rules = Rules(guide: ["tGuide0", "tGuide1"]);
        Assert.True(rules.CanPlaceShape(0, new Vector2(0.05f, 0)));
        // The board is free here, so it is the guide that refuses: the place of this piece is (0,
        // 0).
        Assert.False(rules.CanPlaceShape(0, new Vector2(0.2f, 0)));
    }

    [Fact]
    public void A_piece_goes_to_the_nearest_snap_point_and_else_to_whole_units()
    {
        var rules = Rules();
        // The corner at (1.1, 3) is about 0.78 from the snap point (0.5, 3.5), and no corner is
        // nearer than about 1.35 to (2, 4).
        Assert.Equal(new Vector2(0.5f, 3.5f), rules.FindTargetPos(0, new Vector2(1.1f, 3)));
        Assert.Equal(new Vector2(1, 7), rules.FindTargetPos(0, new Vector2(1.2f, 7.4f)));
        // Rounding gives (3, 0), which would overlap the placed square by one unit, so another
        // whole-unit place is taken.
        Assert.Equal(new Vector2(2, 1), rules.FindTargetPos(0, new Vector2(2.9f, 0)));
        // Every whole-unit place around this point lies in the hole, so there is no target.
        Assert.Null(rules.FindTargetPos(0, new Vector2(6, 6)));
    }

    [Fact]
    public void Every_level_is_tiled_by_its_pieces_whose_corners_are_snap_points()
    {
        var levels = new TangramKit().Sets.SelectMany(set => Enumerable.Range(0, set.Modes).SelectMany(mode =>
            LevelFiles.Read(set.Game, (GameMode)mode))).Select(TangramIOManager.Parse).ToList();
        Assert.All(levels, level =>
        {
            // The areas are signed, so a ring that runs the wrong way would count as negative and
            // upset the sum.
            var area = level.canPlaceContainer.SignedArea - level.lstHollowedPolygon.Sum(hole => hole.SignedArea);
            Assert.Equal(area, level.lstPolygon.Sum(piece => piece.SignedArea), 0.03f);
            // A piece is stored with its bounds starting at the origin, so its standard position
            // is exactly where those bounds begin on the board.
            Assert.All(level.lstPolygon, piece => Assert.Equal(Vector2.Zero, piece.Bounds.Position));
            Assert.All(level.lstPolygon.Concat(level.lstHollowedPolygon).Append(level.canPlaceContainer), ring =>
                Assert.True(Narrowest(ring) > 0.15f, $"A ring of {Narrowest(ring)} units is as thin as the rules' tolerance."));
            Assert.All(
                level.lstPolygon.SelectMany((piece, index) => piece.Translated(level.lstStandardPos[index]).Points),
                corner => Assert.Contains(level.basePoint, point => Vector2.Distance(point, corner) < 0.005f));
        });
        // These make sure that the checks above have met holes, boards that are not square, and
        // pieces on half units.
        Assert.Contains(levels.Take(250), level => level.lstHollowedPolygon.Count > 0);
        Assert.Contains(levels.Take(250), level => level.lineCount != level.columnCount);
        Assert.Contains(levels.Take(250), level => level.lstStandardPos.Any(position => position.X % 1 == 0.5f));
    }

    /// <summary>The shortest edge, or the least gap between a corner and an edge that does not end in it.</summary>
    private static float Narrowest(Polygon ring) => Enumerable.Range(0, ring.Count).Min(corner =>
        Enumerable.Range(0, ring.Count).Where(edge => edge != corner && edge != (corner + ring.Count - 1) % ring.Count)
            .Select(edge => ring.Edge(edge).DistanceTo(ring[corner])).Append(ring.Edge(corner).Length).Min());

    /// <summary>A board of 10 with a hole of 4 at (5, 5), on which the second of two squares lies at (4, 0).</summary>
    private static TangramModelProxy Rules(params List<string> guide)
    {
        var model = new TangramModel();
        model.Init(new TangramLevelData
        {
            canPlaceContainer = Square.Scaled(5),
            lstHollowedPolygon = [Square.Scaled(2).Translated(new Vector2(5, 5))],
            basePoint = [new(2, 4), new(0.5f, 3.5f)],
            lstPolygon = [Square, Square],
            lstStandardPos = [new(0, 0), new(4, 0)],
            lstGuideTransition = guide,
        });
        // The square is put straight into the model, so the rules see it as placed without a drop
        // being played.
        model.dicPlacedPolygon[1] = model.ShapeAt(1, new Vector2(4, 0));
        return new TangramModelProxy(model);
    }
}
