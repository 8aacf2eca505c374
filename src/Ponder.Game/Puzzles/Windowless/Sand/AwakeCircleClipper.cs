namespace Ponder.Puzzles.Windowless;

/// <summary>Cuts one hole around a point of the world in its first frame: the hollow that balls start in.</summary>
public sealed class AwakeCircleClipper(DestructibleTerrain terrain, Vector2 position) : Actor
{
    /// <summary>Serves as the hole's radius, unlike that of <see cref="RuntimeCircleClipper"/>.</summary>
    public float diameter { get; set; } = 1.2f;

    public int segmentCount { get; init; } = 10;

    protected override void OnFirstFrame() => terrain.ExecuteClip(new CircleClip(position - terrain.Position, diameter, segmentCount));
}
