using Ponder.UI.Common;

namespace Ponder.UI.Plumber;

/// <summary>The controls of the pipe editor.</summary>
public sealed class UIPlumberEditorFrame : Component
{
    public UIEditorField txtMode = null!, txtLevel = null!, txtMap = null!;
    public Button btnModeDec = null!, btnModeInc = null!, btnLevelDec = null!, btnLevelInc = null!;
    public Button btnMapDec = null!, btnMapInc = null!;
    public UIPlumberPlayFrame frmMap = null!;

    /// <summary>The cells' numbers, over the board.</summary>
    public Drawing frmIndices = null!;
    public Label txtStep = null!, txtInfo = null!;

    /// <summary>A button for each brush, then one for the eraser.</summary>
    public Component lstTools = null!;
    public Button btnStartDec = null!, btnStartInc = null!, btnEndDec = null!, btnEndInc = null!;
    public Button btnCreate = null!, btnLoad = null!, btnClearMap = null!, btnTest = null!;
    public Button btnMirrorX = null!, btnMirrorY = null!, btnShuffle = null!, btnShuffleSP = null!;
    public Button btnMakeAnswer = null!, btnLoadAnswer = null!, btnSave = null!;
    public Button btnStepData = null!, btnRecreate = null!, btnBatchAnswer = null!;
}
