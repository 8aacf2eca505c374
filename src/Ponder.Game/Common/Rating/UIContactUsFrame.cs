namespace Ponder.UI.Common;

/// <summary>The content of <see cref="ContactUsWindow"/>.</summary>
public sealed class UIContactUsFrame : Component
{
    public Button btnContactUs = null!;
}
