namespace Ponder.Workshop;

/// <summary>Levels that stand more than once in the game, within a set or across the sets of a family.</summary>
public static class LevelRepeats
{
    /// <summary>The shipped texts of the sets before this one in its family.</summary>
    public static IEnumerable<string> ShippedBefore(LevelSet set) =>
        PuzzleKit.AllSets.TakeWhile(other => other != set).Where(other => other.Family == set.Family)
            .SelectMany(other => LevelFiles.Stages(other.Game)).Select(LevelFiles.Text);

    /// <summary>Each group of shipped stages of these sets that are one level, as "BLOCK_RECT 1_11 = TRIANGLE_BLOCK 1_17".</summary>
    public static IEnumerable<string> Find(IEnumerable<LevelSet> sets) =>
        from set in PuzzleKit.AllSets.Where(set => sets.Any(given => given.Family == set.Family)).AsParallel().AsOrdered()
        from stage in LevelFiles.Stages(set.Game)
        group stage by (set.Family, Key: set.KeyOf(LevelFiles.Text(stage))) into same
        where same.Count() > 1
        select string.Join(" = ", same.Select(stage => $"{stage.Game} {stage.Key}"));
}
