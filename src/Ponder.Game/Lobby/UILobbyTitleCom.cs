namespace Ponder.UI.Lobby;

/// <summary>The title bar of the mode list and the stage list.</summary>
public sealed class UILobbyTitleCom : Component
{
    public Label lblTitle = null!;
    public Button btnBack = null!;

    public Action? calleeBack { get; set; }

    public void InitTitle(string name) => lblTitle.Text = name;

    protected override void ConstructFromXML() => btnBack.Clicked += () => calleeBack?.Invoke();
}
