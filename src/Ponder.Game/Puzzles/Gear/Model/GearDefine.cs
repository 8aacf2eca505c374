namespace Ponder.Puzzles.Gear;

/// <summary>The constants of the gear puzzle.</summary>
public static class GearDefine
{
    public const int GEAR_SIZE_COUNT = 9;

    /// <summary>The depth of a tooth: how far two rims may reach into each other and still mesh.</summary>
    public const float GEAR_SIDE_SIZE = 14;

    /// <summary>The widest gap over which a dropped gear is drawn to a neighbour.</summary>
    public const float HELP_PLACE_DISTANCE = 20;

    /// <summary>Degrees a second of the arrow on a goal that has a direction.</summary>
    public const float GEAR_ARROW_SPEED = 50;

    /// <summary>The tutorial hand: its waits, its wait on a flexible gear, and its speed in board units a second.</summary>
    public const float GUIDE_WAIT = 0.5f, GUIDE_FLEXIBLE_WAIT = 1, GUIDE_SPEED = 500;

    /// <summary>The tutorial hand stands this far from what it points at.</summary>
    public static readonly Vector2 GUIDE_HAND_OFFSET = new(-20, -25);

    public const string SOUND_PLACE = "Sound/Gear/place";
    public const string SOUND_LIGHT = "Sound/Gear/light";
    public const string SOUND_PICK_UP = "Sound/Gear/pick_up";
    public const string SOUND_FINISH = "Sound/Tangram/finish";
    public const string EFFECT_COMPLETE = UIParticleTool.CONFETTI;

    /// <summary>The placed gears grow from nothing as a level opens, linearly.</summary>
    public const float APPEAR_TIME = 0.3f;

    /// <summary>A reset shrinks the whole board to nothing and back, each way in this time, linearly.</summary>
    public const float RESET_TIME = 0.2f;

    /// <summary>A hinted gear grows from nothing in this time.</summary>
    public const float TIP_GROW_TIME = 0.2f;

    /// <summary>Where gears may stand, in board units, which are the screen's pixels: the board is drawn at full size.</summary>
    public static readonly Rect GAME_RANGE = new(-310, -397.5f, 620, 795);

    /// <summary>The tray shows its gears at full size, from each end to the nearest gear and between two gears.</summary>
    public const float INVENTORY_EDGE = 10, INVENTORY_GAP = 20;

    /// <summary>The diameters that the rules go by.</summary>
    public static readonly IReadOnlyList<float> LST_GEAR_SIZE = [65.2f, 91.6f, 118, 144.4f, 170.8f, 197.2f, 223.2f, 250, 276.4f];

    /// <summary>Degrees from one tooth to the next. Speeds follow these, not the diameters, so that teeth stay in step.</summary>
    public static readonly IReadOnlyList<float> LST_GEAR_ONE_TOOTH_ANGLE = [45, 30, 20, 20, 15, 15, 15, 12, 10];

    public static readonly IReadOnlyList<string> LST_GUIDE_LEVEL = ["1_1", "1_7"];

    public static float RadiusOf(int size) => LST_GEAR_SIZE[size] / 2;

    public static bool IsMissionGear(this GearGearType type) =>
        type is GearGearType.MISSION_SPIN or GearGearType.MISSION_CW or GearGearType.MISSION_CCW or GearGearType.MISSION_SPEED;

    /// <summary>The way that a goal must turn: 1 for clockwise, -1 against, 0 for either.</summary>
    public static int Sense(this GearGearType type) => type switch
    {
        GearGearType.MISSION_CW => 1,
        GearGearType.MISSION_CCW => -1,
        _ => 0,
    };
}
