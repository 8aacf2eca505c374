namespace Ponder.Workshop.Puzzles.Gear;

/// <summary>How many gears of each kind a level is to have.</summary>
/// <param name="Loose">Gears in the inventory.</param>
/// <param name="Goals">Goals, each at the end of a branch.</param>
/// <param name="Fixed">Gears that only pass the drive on.</param>
/// <param name="Flexible">Gears that grow.</param>
/// <param name="Directed">The goals that must turn one way.</param>
/// <param name="Motors">Motors, each with a tree of its own.</param>
public sealed record GearPlan(int Loose, int Goals, int Fixed = 0, int Flexible = 0, int Directed = 0, int Motors = 1)
{
    public int Count => Loose + Goals + Fixed + Flexible + Motors;

    /// <summary>One half of a symmetric level of about this plan. A lone motor stands between the halves.</summary>
    public GearPlan Halved() => new((Loose + 1) / 2, (Goals + 1) / 2, Fixed / 2, Flexible / 2, (Directed + 1) / 2);
}
