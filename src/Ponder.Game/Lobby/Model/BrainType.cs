namespace Ponder;

/// <summary>The attribute of the brain profile that a game trains.</summary>
public enum BrainType
{
    LOGIC = 1,
    DIGITAL = 2,
    CREATIVE = 3,
    ANALYSIS = 4,
    IMAGINATION = 5,
}
