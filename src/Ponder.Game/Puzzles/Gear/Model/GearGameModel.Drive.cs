/*
 * Works out the gears' links, speeds and tooth angles afresh from where the placed gears stand.
 * RefreshLinkState keeps a fixed order: ResetLinkState fills lstLinkedGear, Drive spreads speed
 * along those links from a motor, and AdjustGearsAngle follows the same links to bring teeth into
 * step. Results are left on the gears themselves.
 */
namespace Ponder.Puzzles.Gear;

// How the motors' turning spreads through the gears that mesh.
public sealed partial class GearGameModel
{
    private IEnumerable<GearGearModel> lstActivableGear => Gears.Where(gear => gear.type == GearGearType.ACTIVABLE);

    /// <summary>Works out from nothing which gears turn and how fast, and lines up their teeth.</summary>
    public GearDrive RefreshLinkState()
    {
        // Listed before the reset clears the speeds and links; a lazy query would run too late and
        // count goals that were turning already as newly lit.
        var idle = Missions.Where(gear => !gear.IsDriven).ToList();
        ResetLinkState();
        var rotateDirectionError = false;

        // A motor that an earlier one has reached is jammed together with it.
        foreach (var motor in lstActivableGear.Where(motor => motor.linkState == GearLinkState.NOT_LINK))
        {
            // The filter is read as the loop goes, so it sees the states that earlier walks have
            // set. The operator does not short-circuit, so later motors are still driven after an
            // error.
            rotateDirectionError |= Drive(motor) == Jam.WrongDirection;
        }

        AdjustGearsAngle();
        SendEvent(GearGameEvent.LINKED_MISSION_COUNT_UPDATE);
        return new GearDrive(idle.Exists(gear => gear.IsDriven), rotateDirectionError);
    }

    /// <summary>Walks a motor's network breadth first. The first fault that it meets stops all of it.</summary>
    private static Jam Drive(GearGearModel motor)
    {
        List<GearGearModel> network = [motor];
        var jam = Jam.None;
        motor.speed = motor.initSpeed;
        for (var i = 0; i < network.Count; i++)
        {
            var gear = network[i];
            foreach (var next in gear.lstLinkedGear)
            {
                // An unvisited gear has speed 0, so a positive product means two meshed gears
                // turning the same way, as in a ring of three. A neighbour turns against this
                // gear, so a goal whose sense equals this gear's is turned wrongly.
                jam = jam != Jam.None ? jam
                    : next.type == GearGearType.ACTIVABLE && next != motor ? Jam.SecondMotor
                    : gear.speed * next.speed > 0 ? Jam.OddLoop
                    : gear.speed * next.type.Sense() > 0 ? Jam.WrongDirection
                    : Jam.None;
                // The walk goes on after a fault, so that the whole network is found and stopped
                // below.
                if (!network.Contains(next))
                {
                    network.Add(next);
                    // Meshed gears pass equally many teeth: speed 90 at 45 degrees a tooth gives
                    // -60 at 30.
                    next.speed = -gear.speed * next.ToothAngle / gear.ToothAngle;
                }
            }
        }

        foreach (var gear in network)
        {
            (gear.linkState, gear.speed) = jam == Jam.None ? (GearLinkState.VALID_LINK, gear.speed) : (GearLinkState.INVALID_LINK, 0);
        }

        return jam;
    }

    private void ResetLinkState()
    {
        foreach (var gear in Gears)
        {
            (gear.linkState, gear.speed) = (GearLinkState.NOT_LINK, 0);
            gear.lstLinkedGear.Clear();
        }

        foreach (var gear in lstPlacedGear)
        {
            gear.lstLinkedGear.AddRange(lstPlacedGear.Where(other => other != gear && gear.IsValidLink(other, gear.gearPos)));
        }
    }

    private void AdjustGearsAngle()
    {
        HashSet<GearGearModel> adjusted = [];
        // Motors come first, so that other gears are lined up to them. Add both tests and marks a
        // gear, which ends the recursion in loops and aligns a gear to only one neighbour.
        foreach (var first in lstActivableGear.Concat(lstPlacedGear).Where(adjusted.Add))
        {
            AdjustGear(first);
        }

        void AdjustGear(GearGearModel target)
        {
            foreach (var next in target.lstLinkedGear.Where(adjusted.Add))
            {
                next.AdjustTo(target);
                AdjustGear(next);
            }
        }
    }

    private enum Jam
    {
        None,
        SecondMotor,
        OddLoop,
        WrongDirection,
    }
}
