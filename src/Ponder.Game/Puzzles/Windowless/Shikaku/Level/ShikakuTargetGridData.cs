namespace Ponder.Puzzles.Windowless;

/// <summary>A target cell and its rule.</summary>
/// <param name="lstTipGrid">Its region in the solution.</param>
/// <param name="number">The size of the region, where the rule is a number.</param>
/// <param name="shapeIndex">The shape of the region, where the rule is a line.</param>
/// <param name="targetGridPos">The place in that shape which the target must take, if any.</param>
public sealed record ShikakuTargetGridData(
    ShikakuTargetGridType type,
    ShikakuGridPosition gridPos,
    List<ShikakuGridPosition> lstTipGrid,
    int number = 0,
    int shapeIndex = 0,
    ShikakuGridPosition? targetGridPos = null);
