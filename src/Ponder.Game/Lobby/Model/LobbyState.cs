namespace Ponder;

/// <summary>The pages of the lobby frame.</summary>
public enum LobbyState
{
    ALL_GAME = 0,
    ANALYSTIC = 1,
    SETTING = 3,
    ONLY_COLORFILL = 4,
    ONLY_ONELINE = 5,
    ONLY_SUKODU = 6,
}
