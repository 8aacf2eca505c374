namespace Ponder.Engine.Graphics;

/// <summary>A range from which each particle draws a value of its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float At(float share) => float.Lerp(Min, Max, share);

    public float Roll() => Rng.Range(Min, Max);
}
