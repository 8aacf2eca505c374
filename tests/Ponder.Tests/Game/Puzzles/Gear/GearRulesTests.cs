/*
 * Checks the gear puzzle on its model alone: which gears mesh and how fast they turn, what jams
 * them, where a held gear may land, how flexible gears share their size, and what hints and resets
 * keep. Board builds a model from gears made with Gear, and a gear's place in that argument list
 * is its index in Gears. Put moves a gear as a player would, by picking it up, moving it and
 * placing it. The last two tests run over the stored stages instead and check that they can be won
 * and need their gears.
 */
using Ponder.Puzzles.Gear;
using static Ponder.Puzzles.Gear.GearGearType;
using static Ponder.Puzzles.Gear.GearLinkState;

namespace Ponder.Tests;

public sealed class GearRulesTests
{
    /// <summary>
    /// Stands for a place that is refused. The comparison below accepts it because Equals holds NaN
    /// equal to itself, unlike the == operator.
    /// </summary>
    private const double Refused = double.NaN;

    /// <summary>
    /// An ACTIVABLE gear is a motor and gets a speed of 90; the others start at 0 and turn only
    /// when driven.
    /// </summary>
    internal static GearGearData Gear(GearGearType type, float x, float y = 0, int size = 0) =>
        new(size, type, type == ACTIVABLE ? 90 : 0, new(x, y));

    private static GearGameModel Board(params GearGearData[] gears)
    {
        var model = new GearGameModel();
        model.Init(new GearLevelData([.. gears]));
        return model;
    }

    /// <summary>
    /// The sign flips from gear to gear, and the speed follows the ratio of the teeth, here 2.25
    /// between sizes 2 and 0: 90 / 2.25 = 40 and 90 * 2.25 = 202.5. Two gears of size 0 mesh at
    /// 51.25 and at 65.2 but not at 51.1 or 65.3, so there is play on both sides.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 90, -40)]
    [InlineData(2, 0, 90, -202.5)]
    [InlineData(0, 0, 65.2, -90)]
    [InlineData(0, 0, 51.25, -90)]
    [InlineData(0, 0, 65.3, 0)]
    [InlineData(0, 0, 51.1, 0)]
    public void GearsMeshWithinAToothAndTurnByTheirTeeth(int motor, int driven, float distance, float speed) =>
        Assert.Equal(speed, Board(Gear(ACTIVABLE, 0, 0, motor), Gear(FIXED, distance, 0, driven)).Gears[1].speed);

    [Fact]
    public void OddLoopsSecondMotorsAndWrongDirectionsJamTheWholeNetwork()
    {
        // Three gears that all touch cannot turn, since neighbours must turn opposite ways.
        var triangle = Board(Gear(ACTIVABLE, 0), Gear(FIXED, 60), Gear(MISSION_SPIN, 30, 52));
        // Both motors would turn the middle gear the same way, yet a second motor in a network
        // jams it all the same.
        var twoMotors = Board(Gear(ACTIVABLE, 0), Gear(MISSION_SPIN, 60), Gear(ACTIVABLE, 120));
        // The goal is two steps from the motor and so turns the motor's way, against what it asks
        // for. Of these three boards this one must report a direction error, and the triangle must
        // not.
        var wrongWay = Board(Gear(ACTIVABLE, 0), Gear(FIXED, 60), Gear(MISSION_CCW, 120));
        Assert.All(
            [.. triangle.Gears, .. twoMotors.Gears, .. wrongWay.Gears],
            (GearGearModel gear) => Assert.Equal((INVALID_LINK, 0), (gear.linkState, gear.speed)));
        Assert.False(triangle.RefreshLinkState().rotateDirectionError);
        Assert.True(wrongWay.RefreshLinkState().rotateDirectionError);

        // A loop of four is even and can turn. The diagonals are about 85 long, too far to mesh,
        // and the goal turns as the motor does, which is clockwise.
        var square = Board(Gear(ACTIVABLE, 0), Gear(FIXED, 60), Gear(FIXED, 0, 60), Gear(MISSION_CW, 60, 60));
        Assert.True(square.IsGameComplete());
    }

    [Fact]
    public void AMotorThatWasPassedOverKeepsNothingOfItsNetwork()
    {
        // The goal goes from the second motor to the third while the first two are jammed together.
        var model = Board(
            Gear(ACTIVABLE, -240), Gear(ACTIVABLE, -120), Gear(MISSION_SPIN, 0), Gear(ACTIVABLE, 120),
            Gear(SOLUTION, -60), Gear(SOLUTION, 60));
        // Gear 4 first joins the second motor to the goal. At -180 it joins the first two motors
        // instead, which jams them and leaves the goal loose, and gear 5 then links the goal to
        // the third motor.
        Put(model, 4, -60);
        Put(model, 4, -180);
        Put(model, 5, 60);
        Assert.Equal((1, INVALID_LINK, VALID_LINK), (model.linkedMissionCount, model.Gears[1].linkState, model.Gears[3].linkState));
    }

    /// <summary>
    /// Two gears of size 0 snap to 63.2 apart. At 55 they already mesh and stay put, and at 90.2
    /// the held gear is too far away to be drawn in. Between the gears at 0 and 100 it lands at
    /// (50, 38.66), which is 63.2 from both.
    /// </summary>
    [Theory]
    [InlineData(-20, 0, -63.2, 0)] // Pushed out.
    [InlineData(-80.2, 0, -63.2, 0)] // Drawn in.
    [InlineData(-90.2, 0, -90.2, 0)]
    [InlineData(-55, 0, -55, 0)]
    [InlineData(50, 5, 50, 38.66)] // Between two.
    [InlineData(25, 2, 50, 38.66)] // Pushed from one into the other.
    [InlineData(0, 0, Refused, Refused)]
    [InlineData(-343, 0, Refused, Refused)]
    public void AHeldGearSnapsOrIsRefused(float x, float y, double landX, double landY)
    {
        var model = Board(Gear(ACTIVABLE, 0), Gear(FIXED, 100), Gear(SOLUTION, 0));
        model.PickUp(model.Gears[2]);
        model.MovePickUpGear(new Vector2(x, y));
        // A snapped gear lands on helpPlacePos; without one it stays where it is held.
        var landing = model.canPlacePickUpGear ? model.helpPlacePos ?? new Vector2(x, y) : new Vector2(float.NaN);
        Assert.Equal(landX, landing.X, tolerance: 0.01);
        Assert.Equal(landY, landing.Y, tolerance: 0.01);
    }

    /// <summary>
    /// On the first board the large held gear reaches three gears at once. On the second, the
    /// circles on which it would mesh with its two neighbours differ so much in radius that one
    /// lies inside the other, and no place meshes with both.
    /// </summary>
    [Fact]
    public void AGearOverThreeOthersOrBetweenOrbitsThatDoNotCrossIsRefused()
    {
        GearGameModel[] boards =
        [
            Board(Gear(SOLUTION, 0, 0, 4), Gear(FIXED, -60), Gear(FIXED, 60), Gear(FIXED, 0, 70)),
            Board(Gear(SOLUTION, 0), Gear(FIXED, -10, 0, 5), Gear(FIXED, 10)),
        ];
        foreach (var model in boards)
        {
            model.PickUp(model.Gears[0]);
            model.MovePickUpGear(new Vector2(0, 5));
            Assert.False(model.canPlacePickUpGear);
        }
    }

    [Fact]
    public void FlexibleGearsShareAPoolAndShrinkWhenItOrTheRoomRunsOut()
    {
        var model = Board(Gear(FLEXIBLE, -200, 0, 2), Gear(FLEXIBLE, 100, 0, 1), Gear(FIXED, 175));
        (int, int) Grow(int id)
        {
            model.UpdateFlexibleGearSize(model.Gears[id]);
            return (model.Gears[id].size, model.flexibleCount);
        }

        // The pool is the sum of the given sizes, 2 + 1 = 3, and both gears start at 0. Gear 1 has
        // room for size 1 but not 2, because of the gear 75 away, so its second tap gives
        // everything back. Gear 0 then takes all three, past its own 2; gear 1 finds the pool
        // empty and stays at 0, and the next tap on gear 0 returns its three.
        Assert.Equal([(1, 2), (0, 3), (1, 2), (2, 1), (3, 0), (0, 0), (0, 3)], ((int[])[1, 1, 0, 0, 0, 1, 0]).Select(Grow));
    }

    [Fact]
    public void AResetKeepsFlexibleSizesAndHintsAndAHintUndoesLaterGears()
    {
        var model = Board(Gear(SOLUTION, 0), Gear(FLEXIBLE, -200, 0, 2), Gear(SOLUTION, 200, 0, 1), Gear(FLEXIBLE, -200, 250, 1));
        Put(model, 2, 100);
        model.UpdateFlexibleGearSize(model.Gears[3]);
        model.Reset();
        Assert.Equal([2, 0], model.lstInventory.Select(gear => gear.id));
        Assert.Equal(1, model.Gears[3].size);

        Put(model, 2, 100);
        // The hint sets gear 1 to its right size of 2. The player's own work is undone: gear 3
        // shrinks to 0 and gear 2 goes back to the inventory.
        model.ApplyTip();
        Assert.Equal((2, 0, 2), (model.Gears[1].size, model.Gears[3].size, model.lstInventory.Count));

        model.ApplyTip();
        model.ApplyTip();
        // After three hints gear 2 is the only one left to the player. Gear 0 was placed by a
        // hint, so it outlasts the reset and cannot be touched.
        model.Reset();
        Assert.Equal([model.Gears[2]], model.lstInventory);
        Assert.False(model.CanTouch(model.Gears[0]));
    }

    [Fact]
    public void HintsAloneWinEveryStageWithTheLastOneAndTeethStayInStep()
    {
        var texts = Enum.GetValues<GameMode>().SelectMany(mode => LevelFiles.Read(GameName.GEAR, mode)).ToList();
        // Without this check the test would pass if no levels were found.
        Assert.NotEmpty(texts);
        foreach (var text in texts)
        {
            var model = Board([.. Json.Read(text, GearJson.Default.GearLevelData).lstGearData]);
            while (model.NextGear is not null)
            {
                // Checked before each hint, so no stage may be won until its last one.
                Assert.False(model.IsGameComplete());
                model.ApplyTip();
            }

            Assert.True(model.IsGameComplete());
            // Lets the gears turn for the same 1.7 seconds, so that a wrong speed ratio shows up
            // as teeth out of step.
            model.lstPlacedGear.ForEach(gear => gear.rotation += gear.speed * 1.7f);
            foreach (var (a, b) in model.Gears.SelectMany(gear => gear.lstLinkedGear, (gear, other) => (gear, other)))
            {
                // How far each has turned a tooth past the point of contact: together, always half a tooth.
                var teeth = TeethPast(a, b) + TeethPast(b, a);
                // Subtracting the floor keeps the fraction between 0 and 1 for negative sums too:
                // -2.5 gives 0.5.
                Assert.Equal(0.5, teeth - Math.Floor(teeth), tolerance: 0.01);
            }
        }

        static double TeethPast(GearGearModel gear, GearGearModel other) =>
            (gear.rotation - 90 - (other.gearPos - gear.gearPos).Angle()) / gear.ToothAngle;
    }

    [Fact]
    public void EveryStageNeedsEachOfItsGearsAndLeavesNoneJammed()
    {
        foreach (var text in Enum.GetValues<GameMode>().SelectMany(mode => LevelFiles.Read(GameName.GEAR, mode)))
        {
            var gears = Json.Read(text, GearJson.Default.GearLevelData).lstGearData;
            // The level stores the right place and size of the movable gears, so making them FIXED
            // gives the solved board at once.
            var solved = gears.ConvertAll(gear => gear.type is SOLUTION or FLEXIBLE ? gear with { type = FIXED } : gear);
            var won = Board([.. solved]);
            Assert.True(won.IsGameComplete());
            Assert.DoesNotContain(won.Gears, gear => gear.linkState == INVALID_LINK);
            Assert.DoesNotContain(won.Gears, gear => won.IsOverlapWithOtherGears(gear, gear.gearPos));

            // Left in the inventory, or not grown at all.
            foreach (var (id, gear) in gears.Index().Where(pair => pair.Item.type is SOLUTION or FLEXIBLE))
            {
                // A new copy for each gear, so that exactly one is lacking at a time.
                List<GearGearData> lacking = [.. solved];
                lacking[id] = gear.type == SOLUTION ? gear : gear with { type = FIXED, size = 0 };
                Assert.False(Board([.. lacking]).IsGameComplete());
            }
        }
    }

    /// <summary>
    /// Moves along the middle line, at y = 0. The gear lands where the model snaps it, so callers
    /// that need an exact place must choose one already in mesh, such as 60 from a gear of the same
    /// size 0.
    /// </summary>
    private static void Put(GearGameModel model, int id, float x)
    {
        model.PickUp(model.Gears[id]);
        model.MovePickUpGear(new Vector2(x, 0));
        model.PlaceGear();
    }
}
