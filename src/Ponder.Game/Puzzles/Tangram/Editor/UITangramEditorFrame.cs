/*
 * Holds the editor's input fields and buttons without logic; TangramEditorWindow writes the
 * starting values, reads the fields and handles the clicks.
 */
using Ponder.UI.Common;

namespace Ponder.UI.Tangram;

/// <summary>The form of the tangram editor.</summary>
public sealed class UITangramEditorFrame : Component
{
    public UIEditorField txtMode = null!;
    public UIEditorField txtLevel = null!;
    public UIEditorField txtRowCount = null!;
    public UIEditorField txtColCount = null!;
    public UIEditorField txtShapeCount = null!;
    public Button btnConfirm = null!;
    public Button btnSaveLevel = null!;
    public Button btnRandomShape = null!;
}
