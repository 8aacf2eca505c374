namespace Ponder.UI.Common;

/// <summary>A hat that shows in the winter theme only.</summary>
public sealed class UIWinterHat : Component
{
    protected override void ConstructFromXML() => _ = new GameThemeControllerProxy(this);
}
