namespace Ponder.UI.Common;

/// <summary>The content of <see cref="LangueWindow"/>.</summary>
public sealed class UILangueWindow : Component
{
    public ListView lstLangue = null!;
}
