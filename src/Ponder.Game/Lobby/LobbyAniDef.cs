namespace Ponder;

/// <summary>The timing of the lobby's animations, in seconds.</summary>
public static class LobbyAniDef
{
    /// <summary>From the cards starting to fade until the mode list opens.</summary>
    public const float GAME_FADE_OUT_DUR_SEC = 1;

    public const float STAGE_FADE_OUT_DUR_SEC = 0.5f;

    /// <summary>How long a tapped card or stage is seen to spring back before it acts.</summary>
    public const float TapDelay = 0.1f;

    /// <summary>Between one card or row and the next, as they come or go.</summary>
    public const float Stagger = 0.1f;
}
