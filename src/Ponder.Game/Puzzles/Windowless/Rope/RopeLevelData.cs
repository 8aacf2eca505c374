namespace Ponder.Puzzles.Windowless;

/// <summary>A rope level as its file stores it.</summary>
public sealed class RopeLevelData
{
    public List<RopeData> ropeData = [];
}
