namespace Ponder.Engine.UI;

/// <summary>How a component places its children.</summary>
public enum Stacking
{
    /// <summary>Each stays where it was put.</summary>
    None,
    Row,
    Column,
}
