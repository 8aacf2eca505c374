/*
 * Gives typed access to the widgets, page controller and transitions of the end-of-level content;
 * it has no behaviour of its own, so the code that holds it drives them.
 */
namespace Ponder.UI.Common;

/// <summary>The content of <see cref="FinishWindow"/>.</summary>
public sealed class UIFinishFrame : Component
{
    public Controller ctrlState = null!;
    public UIAdaptiveAdFrame frmAd = null!;
    public Label txtStage = null!;
    public UIFinishLevelFrame frmLevel = null!;
    public Button btnNextStage = null!;
    public Button btnHome = null!;
    public Button btnReplay = null!;
    public Button btnWatchVideo = null!;
    public Label txtBonus = null!;
    public Button btnRoulette = null!;
    public Transition bottomFade1 = null!;
    public Transition bottomFadeout = null!;
}
