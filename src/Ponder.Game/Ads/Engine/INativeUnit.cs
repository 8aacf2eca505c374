namespace Ponder.Ad;

/// <summary>A unit whose ad is placed inside one of the game's own screens.</summary>
public interface INativeUnit
{
    INativeWrapper Wrap();
}
