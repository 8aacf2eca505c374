namespace Ponder;

/// <summary>The events of <see cref="LobbyModel"/>.</summary>
public enum LobbyEvent
{
    GAME_ORDER_CHANGE = 0,
}
