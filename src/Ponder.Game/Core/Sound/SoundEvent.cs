namespace Ponder;

/// <summary>What <see cref="SoundTool"/> announces.</summary>
public enum SoundEvent
{
    MUTE_UPDATE,
}
