namespace Ponder;

/// <summary>The base of every puzzle's model.</summary>
public class GameModelBase : ModelBase
{
    /// <summary>Whether the level being played is a guided tutorial.</summary>
    public bool isGuideLevel { get; set; }
}
