namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>What a figure is to be like.</summary>
/// <param name="Size">About how many strands it has.</param>
/// <param name="OddPoints">How many odd points it may have: more than two need double lines or transfer points.</param>
public readonly record struct Commission(int Size, int OddPoints, bool IsCurved)
{
    public int Fewest => Size - 1 - Size / 8;

    public int Most => Size + 2 + Size / 6;

    /// <summary>The least angle between two strands at a point. A drag needs more to tell curves apart.</summary>
    public float Parting => IsCurved ? 29 : 25;

    /// <summary>Whether a figure is even enough to trace, more than a loop or a chain, and whole, without loose ends.</summary>
    public bool Accepts(Figure figure) => figure.OddPoints <= OddPoints
        && figure.Strands.Length >= figure.Points.Count * (figure.IsPicture ? 1.15 : 1.3)
        && (Size < 18 || figure.Leafiness < 0.36)
        && figure.Degrees().Min() > 1
        && figure.IsConnected();
}
