namespace Ponder;

/// <summary>Decorates the lobby with the theme's effect: snow in winter, and nothing otherwise.</summary>
public sealed class GameThemeEffectManager : Actor
{
    private const string SnowPath = "Prefabs/FX/snow_FX";

    /// <summary>Just above the banner strip.</summary>
    private const int EffectOrder = 2001;

    private UIParticle? _goEffect;

    protected override void OnFirstFrame()
    {
        ApplyTheme();
        Message.AddListener(MsgType.SHOW_GAME_THEME_EFFECT, Show);
        Message.AddListener(MsgType.HIDE_GAME_THEME_EFFECT, Hide);
        CharModel.inst.AddListener(CharEvent.GAME_THEME_CHANGE, ApplyTheme);
    }

    protected override void OnDestroy()
    {
        Message.RemoveListener(MsgType.SHOW_GAME_THEME_EFFECT, Show);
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
            _goEffect?.ReachesMargins = true;
        }
    }

    /// <summary>The effect goes on where it was: it snows from the start of the lobby until the theme changes.</summary>
    private void Show() => _goEffect?.Visible = true;

    private void Hide() => _goEffect?.Visible = false;
}
