namespace Ponder.Engine.Graphics;

/// <summary>The two weights of the game's type.</summary>
public enum FontWeight
{
    Bold,
    ExtraBold,
}
