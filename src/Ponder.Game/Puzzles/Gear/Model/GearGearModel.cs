namespace Ponder.Puzzles.Gear;

/// <summary>One gear in play, and its geometry against another.</summary>
public sealed class GearGearModel(int id, GearGearData data)
{
    /// <summary>Its place in the level's list.</summary>
    public int id { get; } = id;

    public GearGearType type => data.type;

    public int initSize => data.size;

    public float initSpeed => (float)data.targetSpeed;

    public Vector2 initGearPos => data.position;

    public int size { get; set; } = data.type == GearGearType.FLEXIBLE ? 0 : data.size;

    public Vector2 gearPos { get; set; } = data.position;

    /// <summary>Degrees a second, clockwise.</summary>
    public float speed { get; set; }

    /// <summary>Degrees clockwise from where a tooth points straight up.</summary>
    public float rotation { get; set; }

    public GearLinkState linkState { get; set; }

    /// <summary>During a drag: the held gear can be put down, or another would mesh with it there.</summary>
    public bool canLink { get; set; }

    /// <summary>The placed gears that mesh with this one.</summary>
    public List<GearGearModel> lstLinkedGear { get; } = [];

    public float Radius => GearDefine.RadiusOf(size);

    public float ToothAngle => GearDefine.LST_GEAR_ONE_TOOTH_ANGLE[size];

    public bool IsDriven => linkState == GearLinkState.VALID_LINK;

    /// <summary>The room between the rims if this gear were at a point; negative when they reach into each other.</summary>
    public float GapTo(GearGearModel other, Vector2 at) => Vector2.Distance(at, other.gearPos) - (Radius + other.Radius);

    public bool IsValidLink(GearGearModel other, Vector2 at) => GapTo(other, at) is >= -GearDefine.GEAR_SIDE_SIZE and <= 0;

    public bool IsOverlap(GearGearModel other, Vector2 at) => GapTo(other, at) < -GearDefine.GEAR_SIDE_SIZE;

    /// <summary>Turns this gear so that, on the line between the centres, it has a gap where the other has a tooth.</summary>
    public void AdjustTo(GearGearModel other)
    {
        var bearing = (gearPos - other.gearPos).Angle() - 90;
        var teethPast = (other.rotation - bearing) / other.ToothAngle;
        rotation = (bearing + 180 - ToothAngle * (teethPast + 0.5f)) % 360;
    }
}
