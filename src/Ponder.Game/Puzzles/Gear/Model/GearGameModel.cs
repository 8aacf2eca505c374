namespace Ponder.Puzzles.Gear;

/// <summary>The level in play: where its gears are, and the moves that a player can make.</summary>
public sealed partial class GearGameModel : GameModelBase
{
    public static GearGameModel inst => Scope.Get<GearGameModel>();

    /// <summary>Every gear, by <see cref="GearGearModel.id"/>.</summary>
    public IReadOnlyList<GearGearModel> Gears { get; private set; } = [];

    public List<GearGearModel> lstPlacedGear { get; private set; } = [];

    /// <summary>The gears that wait to be placed, largest first.</summary>
    public List<GearGearModel> lstInventory { get; private set; } = [];

    /// <summary>The gears that the player sets, in the order of the hints: flexible ones first.</summary>
    public List<GearGearModel> lstOperableGear { get; private set; } = [];

    /// <summary>The gear in the hand.</summary>
    public GearGearModel? currPickUpGear { get; private set; }

    /// <summary>The operable gears up to this index were set by a hint or a guide, and are out of the player's reach.</summary>
    public int currTipIndex { get; private set; }

    /// <summary>The units of growth that no flexible gear has taken.</summary>
    public int flexibleCount => Gears.Where(gear => gear.type == GearGearType.FLEXIBLE).Sum(gear => gear.initSize - gear.size);

    public int totalMissionCount => Missions.Count();

    public int linkedMissionCount => Missions.Count(gear => gear.IsDriven);

    /// <summary>The gear that a hint would set, which is also the only one that a guide lets the player touch.</summary>
    public GearGearModel? NextGear => lstOperableGear.ElementAtOrDefault(currTipIndex + 1);

    private IEnumerable<GearGearModel> Missions => Gears.Where(gear => gear.type.IsMissionGear());

    private IEnumerable<GearGearModel> Unhinted => lstOperableGear.Skip(currTipIndex + 1);

    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public void Init(GearLevelData levelData, bool isGuide = false)
    {
        LevelCheck.Require(levelData.lstGearData is [_, ..], "the level has no gears");
        levelData.lstGearData.ForEach(Check);

        Gears = [.. levelData.lstGearData.Select((data, id) => new GearGearModel(id, data))];
        var byType = Gears.ToLookup(gear => gear.type);
        lstPlacedGear = [.. Gears.Except(byType[GearGearType.SOLUTION])];
        lstInventory = [.. byType[GearGearType.SOLUTION].OrderByDescending(gear => gear.size)];
        lstOperableGear = [.. byType[GearGearType.FLEXIBLE], .. byType[GearGearType.SOLUTION]];
        (isGuideLevel, currTipIndex) = (isGuide, -1);
        EmptyHand();
        RefreshLinkState();
    }

    public bool IsGameComplete() => Missions.All(gear => gear.IsDriven);

    public bool CanTouch(GearGearModel gear) => isGuideLevel ? gear == NextGear : Unhinted.Contains(gear);

    /// <summary>Takes a gear from the inventory or from the board into the hand.</summary>
    public void PickUp(GearGearModel gear)
    {
        lstInventory.Remove(gear);
        lstPlacedGear.Remove(gear);
        currPickUpGear = gear;
        RefreshLinkState();
    }

    /// <summary>Puts the held gear on the board, at its snap point if it has one. A guide puts it exactly in its place.</summary>
    public GearDrive PlaceGear()
    {
        var gear = currPickUpGear!;
        gear.gearPos = isGuideLevel ? gear.initGearPos : helpPlacePos ?? gear.gearPos;
        currTipIndex += isGuideLevel ? 1 : 0;
        lstPlacedGear.Add(gear);
        EmptyHand();
        return RefreshLinkState();
    }

    public void SetPickUpGearToInventory()
    {
        Stow(currPickUpGear!);
        EmptyHand();
    }

    /// <summary>Grows a flexible gear by one size or, when units or room run out, shrinks it to the smallest.</summary>
    public GearDrive UpdateFlexibleGearSize(GearGearModel gear)
    {
        gear.size = flexibleCount > 0 ? (gear.size + 1) % GearDefine.GEAR_SIZE_COUNT : 0;
        if (IsOverlapWithOtherGears(gear, gear.gearPos))
        {
            gear.size = 0;
        }

        currTipIndex += isGuideLevel && gear.size == gear.initSize ? 1 : 0;
        SendEvent(GearGameEvent.FLEXIBLE_COUNT_UPDATE);
        return RefreshLinkState();
    }

    /// <summary>Sends the player's gears back to the inventory. Flexible gears keep their sizes, and hints stay.</summary>
    public void Reset()
    {
        StowUnhinted();
        RefreshLinkState();
    }

    /// <summary>Sets <see cref="NextGear"/> as the solution has it, and undoes every later one, which might be in its way.</summary>
    public GearDrive ApplyTip()
    {
        var gear = NextGear ?? throw new InvalidOperationException("every gear is set");
        StowUnhinted();
        foreach (var flexible in Unhinted.Where(later => later.type == GearGearType.FLEXIBLE))
        {
            flexible.size = 0;
        }

        (gear.size, gear.gearPos) = (gear.initSize, gear.initGearPos);
        if (lstInventory.Remove(gear))
        {
            lstPlacedGear.Add(gear);
        }

        currTipIndex++;
        SendEvent(GearGameEvent.FLEXIBLE_COUNT_UPDATE);
        return RefreshLinkState();
    }

    private static void Check(GearGearData gear)
    {
        LevelCheck.Require(gear is { size: >= 0 and < GearDefine.GEAR_SIZE_COUNT }, "a gear has an unknown size");
        LevelCheck.Require(Enum.IsDefined(gear.type), "a gear has an unknown type");
        LevelCheck.Require(float.IsFinite((float)gear.targetSpeed), "a gear's speed is out of range");
        var range = GearDefine.GAME_RANGE.Inflate(GearDefine.RadiusOf(gear.size));
        LevelCheck.Require(range.Contains(gear.position), "a gear is off the board");
    }

    private void StowUnhinted()
    {
        foreach (var gear in Unhinted.Where(gear => gear.type == GearGearType.SOLUTION))
        {
            if (lstPlacedGear.Remove(gear))
            {
                Stow(gear);
            }
        }
    }

    private void Stow(GearGearModel gear) => lstInventory.Insert(lstInventory.Count(other => other.size > gear.size), gear);
}
