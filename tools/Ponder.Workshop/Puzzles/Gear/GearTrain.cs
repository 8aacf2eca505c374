using Ponder.Puzzles.Gear;

namespace Ponder.Workshop.Puzzles.Gear;

/// <summary>Grows a solved level: from each motor a tree of meshing gears, whose leaves are the goals.</summary>
/// <param name="whole">What it is made of.</param>
/// <param name="mirror">Gives each gear a twin by multiplying its position; null for a level without symmetry.</param>
/// <param name="random">The source of every choice.</param>
internal sealed class GearTrain(GearPlan whole, Vector2? mirror, Random random)
{
    /// <summary>The room between gears that must not mesh, beyond the sum of their radii.</summary>
    private const float Clearance = 14;

    private const int LongestRun = 3, BranchTries = 60, GearTries = 12;

    /// <summary>The share of the board that gears can cover before growing mostly fails.</summary>
    private const float Density = 0.5f;

    /// <summary>Half the part of the board in use; about as wide as high, like the card that shows it.</summary>
    private static readonly Vector2 Reach = new(GearDefine.GAME_RANGE.Right, 330);

    private readonly GearPlan _plan = mirror is null ? whole : whole.Halved();
    private readonly List<Node> _nodes = [];

    /// <summary>The gears, each after the one that drives it; null when they did not fit.</summary>
    public List<GearGearData>? Grow()
    {
        if (Branches() is not { } branches || !Enumerable.Range(0, _plan.Motors).All(_ => AddMotor()))
        {
            return null;
        }

        foreach (var (index, branch) in branches.Index())
        {
            var motor = index < _plan.Motors ? _nodes[index] : null;
            if (!Enumerable.Range(0, BranchTries).Any(_ => TryBranch(motor ?? PickFork(), branch, isDirected: index < _plan.Directed)))
            {
                return null;
            }
        }

        return _nodes.ConvertAll(node => node.Data);
    }

    private static float Radius(GearGearData gear) => GearDefine.RadiusOf(gear.size);

    private static Vector2 Rounded(Vector2 point) => Vector2.Round(point * 2) / 2;

    /// <summary>Deals the inner gears out to the branches, so that each has something for the player to do.</summary>
    private List<GearGearType[]>? Branches()
    {
        var operable = random.Shuffled(
            [.. Enumerable.Repeat(GearGearType.SOLUTION, _plan.Loose), .. Enumerable.Repeat(GearGearType.FLEXIBLE, _plan.Flexible)]);
        var branches = operable.Concat(Enumerable.Repeat(GearGearType.FIXED, _plan.Fixed))
            .Select((type, index) => (Type: type, Branch: index < _plan.Goals ? index : random.Next(_plan.Goals)))
            .GroupBy(gear => gear.Branch, gear => gear.Type)
            .Select(random.Shuffled)
            .OrderByDescending(branch => branch.Length)
            .ToList();
        GearGearType[] tooLong = [.. Enumerable.Repeat(GearGearType.SOLUTION, LongestRun + 1)];
        return branches.Exists(branch => branch.AsSpan().IndexOf(tooLong) >= 0) ? null : branches;
    }

    private bool AddMotor()
    {
        var place = new Vector2(Spread(Reach.X), Spread(Reach.Y));
        var isOwnTwin = mirror is not null && whole.Motors == 1;
        place = isOwnTwin ? (place + place * mirror!.Value) / 2 : place;
        var size = Math.Max(1, PickSize());

        // Every motor moves its teeth at about the same pace, whatever its size.
        var speed = random.Pick([-2, 2]) * GearDefine.LST_GEAR_ONE_TOOTH_ANGLE[size];
        return TryAdd(new Node(new(size, GearGearType.ACTIVABLE, speed, Rounded(place)), null, Math.Sign(speed)), isOwnTwin);
    }

    /// <summary>Branches leave from gears that are on the board from the start, so each run of loose gears bridges one gap.</summary>
    private Node PickFork() =>
        random.Pick(_nodes.FindAll(node => node.Data.type != GearGearType.SOLUTION && !node.Data.type.IsMissionGear()));

    private bool TryBranch(Node fork, GearGearType[] inner, bool isDirected)
    {
        var (before, last) = (_nodes.Count, fork);
        var sense = inner.Length % 2 == 0 ? -fork.Sense : fork.Sense;
        var goal = !isDirected ? GearGearType.MISSION_SPIN : sense > 0 ? GearGearType.MISSION_CW : GearGearType.MISSION_CCW;
        foreach (var type in inner.Append(goal))
        {
            var parent = last;
            if (Enumerable.Range(0, GearTries).Select(_ => Sprout(parent, type)).FirstOrDefault(node => TryAdd(node)) is not { } grown)
            {
                _nodes.RemoveRange(before, _nodes.Count - before);
                return false;
            }

            last = grown;
        }

        return true;
    }

    /// <summary>A run of loose gears is almost straight: a bend would leave slack for smaller gears to do the job.</summary>
    private Node Sprout(Node parent, GearGearType type)
    {
        var size = type switch
        {
            GearGearType.SOLUTION or GearGearType.FIXED => PickSize(),
            GearGearType.FLEXIBLE => Math.Clamp(PickSize(), 1, 4),
            _ => Math.Clamp(PickSize() - 1, 1, 4),
        };
        var heading = parent is { Data.type: GearGearType.SOLUTION, Parent: { } before }
            ? (parent.Data.position - before.Data.position).Angle() + 15 * random.Next(-2, 3)
            : 15 * random.Next(24);

        // Deeper than a snap goes, which leaves a hand some play.
        var distance = Radius(parent.Data) + GearDefine.RadiusOf(size) - 5 - 1.5f * random.NextSingle();
        var position = Rounded(parent.Data.position + Vectors.FromAngle(heading, distance));
        return new Node(new(size, type, 0, position), parent, -parent.Sense);
    }

    private bool TryAdd(Node node, bool isOwnTwin = false)
    {
        if (!Fits(node))
        {
            return false;
        }

        _nodes.Add(node);
        node.Twin = node;
        if (mirror is not { } flip || isOwnTwin)
        {
            return true;
        }

        // Adding zero keeps a negative zero out of the level file.
        var place = node.Data.position * flip + Vector2.Zero;
        node.Twin = new Node(node.Data with { position = place }, node.Parent?.Twin, node.Sense) { Twin = node };
        if (!Fits(node.Twin))
        {
            _nodes.Remove(node);
            return false;
        }

        _nodes.Add(node.Twin);
        return true;
    }

    private bool Fits(Node node)
    {
        var (place, radius) = (node.Data.position, Radius(node.Data));
        return Vector2.LessThanOrEqualAll(Vector2.Abs(place) + new Vector2(radius), Reach) && _nodes.TrueForAll(other =>
            other == node.Parent || Vector2.Distance(place, other.Data.position) > radius + Radius(other.Data) + Clearance);
    }

    /// <summary>The fewer gears a level has, the larger they are.</summary>
    private int PickSize()
    {
        var typical = MathF.Sqrt(Density * 4 * Reach.X * Reach.Y / whole.Count);
        return random.Next(GearDefine.LST_GEAR_SIZE.Count(diameter => diameter <= 1.6f * typical));
    }

    private float Spread(float reach) => (2 * random.NextSingle() - 1) * reach;

    /// <summary>A gear, the one that drives it, and its way of turning: 1 for clockwise.</summary>
    private sealed class Node(GearGearData data, Node? parent, int sense)
    {
        public GearGearData Data => data;

        public Node? Parent => parent;

        public int Sense => sense;

        public Node? Twin { get; set; }
    }
}
