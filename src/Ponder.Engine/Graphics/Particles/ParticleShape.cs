namespace Ponder.Engine.Graphics;

/// <summary>What a particle is drawn as.</summary>
public enum ParticleShape
{
    Dot,
    Strip,
    Ring,
    Sparkle,
}
