namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>The rules that are laid on a figure, and a stroke that keeps them all.</summary>
public sealed record Marking(Figure Figure, int[] Passes, (int A, int B)? Transfer)
{
    /// <summary>The point that each one-way strand leaves at first, by strand.</summary>
    public Dictionary<int, int> Arrows { get; init; } = [];

    /// <summary>The strands whose arrows flip when the stroke arrives at the point that they leave at first.</summary>
    public HashSet<int> Flipping { get; init; } = [];

    public (int Strand, int From, int To)[] Solution { get; init; } = [];

    public int LandingOf(int point) => point == Transfer?.A ? Transfer.Value.B : point == Transfer?.B ? Transfer.Value.A : point;
}
