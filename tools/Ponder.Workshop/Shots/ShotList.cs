namespace Ponder.Workshop;

/// <summary>A group of screens for <c>shots</c>. A subclass is found by reflection.</summary>
public abstract class ShotList
{
    public abstract IEnumerable<Shot> Shots { get; }
}
