namespace Ponder.UI.Tangram;

/// <summary>The content of the tangram window.</summary>
public sealed class UITangramFrame : Component
{
    public UITangramPlayFrame frmPlay = null!;
}
