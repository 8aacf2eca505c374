namespace Ponder;

/// <summary>How brain points are earned.</summary>
public static class BrainDefine
{
    /// <summary>The stages of one mode that earn one award.</summary>
    public const int ADD_BRAIN_LEVEL = 10;

    /// <summary>The points of one award.</summary>
    public const int ONCE_ADD_BRAIN = 2;

    /// <summary>The seconds by which the end-of-level window waits for the effect of an award.</summary>
    public const float BRAIN_ADD_EFFECT_TIME = 2.5f;
}
