namespace Ponder.UI.Lobby;

/// <summary>The content of <see cref="GameStageWindow"/>.</summary>
public sealed class UIGameStageFrame : Component
{
    public UILobbyTitleCom comTitle = null!;
    public UIStageListHolder holderStages = null!;
}
