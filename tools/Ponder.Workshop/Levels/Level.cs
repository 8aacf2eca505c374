namespace Ponder.Workshop;

/// <summary>A level as a generator hands it in.</summary>
/// <param name="Text">The level in its puzzle's own format.</param>
/// <param name="Key">Equal for levels that are the same after turning, mirroring or recolouring; see <see cref="Symmetry"/>.</param>
/// <param name="Difficulty">The measured difficulty, on any scale that is the same throughout the set.</param>
public sealed record Level(string Text, string Key, double Difficulty)
{
    /// <summary>
    /// A mode is ordered by chapter first and by difficulty second: give a guide stage -1, a new mechanic the next
    /// chapter.
    /// </summary>
    public int Chapter { get; init; }

    /// <summary>
    /// A solution that the level's text does not hold; the automatic player gets it from
    /// <see cref="LevelFiles.Solution"/>.
    /// </summary>
    public string? Solution { get; init; }
}
