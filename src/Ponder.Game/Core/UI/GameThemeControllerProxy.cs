namespace Ponder;

/// <summary>Keeps a component's controller "ctrlTheme" on the page named after the player's theme, while it lives.</summary>
/// <remarks>Colours follow the theme by themselves; this is for what a theme adds, such as the winter hat.</remarks>
public sealed class GameThemeControllerProxy : IDisposable
{
    private Component? _component;

    public GameThemeControllerProxy(Component component)
    {
        _component = component;
        component.Disposed += Dispose;
        CharModel.inst.AddListener(CharEvent.GAME_THEME_CHANGE, Apply);
        Message.AddListener(MsgType.THIRD_AD_IMPORT_LINK_UPDATE, Apply);
        Apply();
    }

    public void Dispose()
    {
        CharModel.inst.RemoveListener(CharEvent.GAME_THEME_CHANGE, Apply);
        Message.RemoveListener(MsgType.THIRD_AD_IMPORT_LINK_UPDATE, Apply);
        _component = null;
    }

    private void Apply() => _component?.Find<Controller>("ctrlTheme")?.Page = CharModel.inst.gameTheme.ToString();
}
