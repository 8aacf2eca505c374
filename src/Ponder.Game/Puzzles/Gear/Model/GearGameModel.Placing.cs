namespace Ponder.Puzzles.Gear;

// Where the gear in the hand may be put down, and where it snaps to.
public sealed partial class GearGameModel
{
    /// <summary>How far a snapped gear reaches into its neighbours: barely, or almost fully where there is no other room.</summary>
    private const float SnapDepth = 2, DeepSnapDepth = 12;

    /// <summary>How near to its place a guide wants a gear to be dropped.</summary>
    private const float GuideReach = 50;

    /// <summary>The point that the held gear would jump to if it were let go.</summary>
    public Vector2? helpPlacePos { get; private set; }

    public bool canPlacePickUpGear => currPickUpGear is { canLink: true };

    /// <summary>Moves the held gear, and works out whether and where it could be put down.</summary>
    /// <param name="position">Its centre.</param>
    /// <param name="isInSight">False refuses it whatever the rules say: the player could not see it there.</param>
    public void MovePickUpGear(Vector2 position, bool isInSight = true)
    {
        currPickUpGear!.gearPos = position;
        ClearMarks();
        if (isInSight)
        {
            RefreshCanPlacePickUpGear(currPickUpGear);
        }
    }

    /// <summary>The placed gears that a gear at a point would reach too far into.</summary>
    public List<GearGearModel> GetOverlapGears(GearGearModel gear, Vector2 at) =>
        lstPlacedGear.FindAll(other => other != gear && gear.IsOverlap(other, at));

    public bool IsOverlapWithOtherGears(GearGearModel gear, Vector2 at) => GetOverlapGears(gear, at).Count > 0;

    /// <summary>The centres at which a gear reaches a given depth into another.</summary>
    private static Circle Orbit(GearGearModel gear, GearGearModel around, float depth) =>
        new(around.gearPos, gear.Radius + around.Radius - depth);

    private static Vector2 Beside(GearGearModel gear, GearGearModel other) =>
        Orbit(gear, other, SnapDepth).PointAt((gear.gearPos - other.gearPos).Angle());

    private static Vector2? Crossing(Circle first, Circle second, Vector2 near) =>
        first.Intersections(second) is [_, _] points ? points.MinBy(point => Vector2.Distance(point, near)) : null;

    private void RefreshCanPlacePickUpGear(GearGearModel gear)
    {
        var isAllowed = GearDefine.GAME_RANGE.Inflate(gear.Radius).Contains(gear.gearPos)
            && (!isGuideLevel || Vector2.Distance(gear.gearPos, gear.initGearPos) <= GuideReach);
        if (!isAllowed || (isGuideLevel ? gear.initGearPos : FindLanding(gear)) is not { } landing)
        {
            return;
        }

        gear.canLink = true;
        helpPlacePos = landing == gear.gearPos ? null : landing;
        lstPlacedGear.ForEach(other => other.canLink = gear.IsValidLink(other, landing));
    }

    private Vector2? FindLanding(GearGearModel gear) => GetOverlapGears(gear, gear.gearPos) switch
    {
        [] => DrawnIn(gear),
        [var only] => PushedOut(gear, only),
        [var first, var second] => Between(gear, first, second),
        _ => null,
    };

    /// <summary>A gear that just misses its nearest neighbour closes the gap; any other stays where it is.</summary>
    private Vector2 DrawnIn(GearGearModel gear)
    {
        var nearest = lstPlacedGear.MinBy(other => gear.GapTo(other, gear.gearPos));
        return nearest is not null && gear.GapTo(nearest, gear.gearPos) is > 0 and <= GearDefine.HELP_PLACE_DISTANCE
            ? Beside(gear, nearest)
            : gear.gearPos;
    }

    private Vector2? PushedOut(GearGearModel gear, GearGearModel other)
    {
        // On the very centre of another gear there is no way out that is better than the rest.
        if (gear.gearPos == other.gearPos)
        {
            return null;
        }

        var point = Beside(gear, other);
        return GetOverlapGears(gear, point) switch
        {
            [] => point,
            [var second] => Between(gear, other, second),
            _ => null,
        };
    }

    private Vector2? Between(GearGearModel gear, GearGearModel first, GearGearModel second)
    {
        var near = gear.gearPos;
        foreach (var depth in (float[])[SnapDepth, DeepSnapDepth])
        {
            if (Crossing(Orbit(gear, first, depth), Orbit(gear, second, depth), near) is not { } point)
            {
                break;
            }

            if (!IsOverlapWithOtherGears(gear, point))
            {
                return point;
            }

            near = point;
        }

        return null;
    }

    private void EmptyHand()
    {
        currPickUpGear = null;
        ClearMarks();
    }

    private void ClearMarks()
    {
        helpPlacePos = null;
        foreach (var gear in Gears)
        {
            gear.canLink = false;
        }
    }
}
