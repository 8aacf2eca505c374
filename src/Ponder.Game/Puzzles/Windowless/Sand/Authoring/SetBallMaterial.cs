namespace Ponder.Puzzles.Windowless;

/// <summary>For laying out a level: a heap of balls of one material, with a hollow in the terrain around the first.</summary>
public sealed class SetBallMaterial(DestructibleTerrain terrain, Vector3 position)
{
    private const int HollowSegments = 100;

    public string Name { get; private set; } = "";

    /// <summary>The name of the balls' material.</summary>
    public string ballMaterial { get; set; } = "";

    public int ballNum { get; set; }

    public float ballRadius { get; set; } = 0.5f;

    public float diameter { get; set; }

    /// <summary>Whether this heap is the goal.</summary>
    public bool isEnd { get; set; }

    public List<SandBall> Balls { get; private set; } = [];

    /// <summary>Cuts the hollow once it is spawned; null without balls.</summary>
    public AwakeCircleClipper? Clipper { get; private set; }

    /// <summary>Makes the balls anew: the first a little below the heap's place, the others scattered beside it.</summary>
    public void GetBall()
    {
        Vector3 Offset(int index) => index == 0 ? new(0, -0.4f, 0) : new(Rng.Range(-0.5f, 0.5f), 0, 0);

        Balls = [.. Enumerable.Range(0, ballNum).Select(index => new SandBall(position + Offset(index)))];
        Clipper = Balls is [var first, ..] ? new(terrain, first.Position.AsVector2()) { segmentCount = HollowSegments } : null;
    }

    public void SetDiameter() => SetAllDiameter([this]);

    /// <summary>Gives the hollows of several heaps the size of this one's.</summary>
    public void SetAllDiameter(IEnumerable<SetBallMaterial> holders)
    {
        foreach (var holder in holders)
        {
            holder.Clipper?.diameter = diameter;
        }
    }

    public void SetMaterial()
    {
        Balls = Balls.ConvertAll(ball => ball with { Material = ballMaterial, Scale = ballRadius });
        Name = isEnd ? ballMaterial + "终点" : ballMaterial;
    }

    public void SetAll()
    {
        GetBall();
        SetDiameter();
        SetMaterial();
    }
}
