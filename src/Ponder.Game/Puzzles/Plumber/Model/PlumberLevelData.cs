namespace Ponder.Puzzles.Plumber;

/// <summary>A square board of side <paramref name="mapLength"/> and its pieces.</summary>
public sealed record PlumberLevelData(int mapLength, List<PipeData> pipeList)
{
    /// <summary>The mode, from 1. Like <see cref="level"/> it is where the level was found, whatever its text says.</summary>
    public int mode { get; init; }

    public int level { get; init; }
}
