using Ponder.UI.Common;

namespace Ponder.UI.Moonie;

/// <summary>The form and the board of the painting maze's level maker.</summary>
public sealed class UIMoonieEditorFrame : Component
{
    public UIEditorField Field_X = null!, Field_Y = null!, LevelName = null!;
    public Button CreateMapBtn = null!, LoadLevelBtn = null!, SetPlayerBtn = null!, FindPathBtn = null!, SaveLevelBtn = null!;
    public Drawing MapPar = null!;
}
