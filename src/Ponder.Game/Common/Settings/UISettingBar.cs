namespace Ponder.UI.Common;

/// <summary>One row of the settings: a switch, a value, or the way to something that may be ticked off.</summary>
public sealed class UISettingBar : Button
{
    public Controller ctrlState = null!;
    public Label txtValue = null!;

    public bool IsOn { get => ctrlState.Index == 1; set => ctrlState.Index = value ? 1 : 0; }
}
