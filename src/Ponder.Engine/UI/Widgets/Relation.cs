namespace Ponder.Engine.UI;

/// <summary>What a widget keeps to when its parent changes size.</summary>
[Flags]
public enum Relation
{
    None = 0,
    Width = 1,
    Height = 2,
    Size = Width | Height,
    Right = 4,
    Bottom = 8,

    /// <summary>The parent's horizontal centre.</summary>
    Center = 16,

    /// <summary>The parent's vertical centre.</summary>
    Middle = 32,
}
