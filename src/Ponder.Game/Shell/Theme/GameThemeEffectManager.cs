namespace Ponder;

/// <summary>Decorates the lobby with the theme's effect: snow in winter, and nothing otherwise.</summary>
public sealed class GameThemeEffectManager : Actor
{
    private const string SnowPath = "Prefabs/FX/snow_FX";

    /// <summary>Just above the banner strip.</summary>
    private const int EffectOrder = 2001;

    /// <summary>Seconds of fresh snow at each visit. Then it settles, because a screen at rest is still.</summary>
    private const float FlurryLength = 3;

    private UIParticle? _goEffect;

    protected override void OnFirstFrame()
    {
        ApplyTheme();
        Message.AddListener(MsgType.SHOW_GAME_THEME_EFFECT, ApplyTheme);
        Message.AddListener(MsgType.HIDE_GAME_THEME_EFFECT, Hide);
        CharModel.inst.AddListener(CharEvent.GAME_THEME_CHANGE, ApplyTheme);
    }

    protected override void OnDestroy()
    {
        Message.RemoveListener(MsgType.SHOW_GAME_THEME_EFFECT, ApplyTheme);
        Message.RemoveListener(MsgType.HIDE_GAME_THEME_EFFECT, Hide);
        CharModel.inst.RemoveListener(CharEvent.GAME_THEME_CHANGE, ApplyTheme);
        _goEffect?.Dispose();
    }

    private void ApplyTheme()
    {
        _goEffect?.Dispose();
        _goEffect = null;
        if (CharModel.inst.gameTheme == GameTheme.CHRISTMAS)
        {
            _goEffect = UIParticleTool.Play(SnowPath, Stage.Root, Stage.Root.Center);
            _goEffect?.SortingOrder = EffectOrder;
            _goEffect?.After(FlurryLength, _goEffect.Stop);
        }
    }

    private void Hide() => _goEffect?.Visible = false;
}
