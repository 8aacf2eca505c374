namespace Ponder;

/// <summary>Keeps the template of the panel that frames a native ad, for a network that serves such ads.</summary>
public sealed class FBNativePreloader
{
    private Func<Component>? _template;

    public static FBNativePreloader inst => Scope.Get<FBNativePreloader>();

    public void Load() => _template ??= () => Packages.Create($"{UIPackageName.COMMON}/NativeAdPanel");

    /// <summary>A new panel; null until the template is loaded.</summary>
    public Component? GenAdPanel() => _template?.Invoke();
}
