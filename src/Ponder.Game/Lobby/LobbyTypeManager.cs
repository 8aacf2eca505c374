namespace Ponder;

/// <summary>Maps the lobby's variant, all games or a single one, to its page and its way in.</summary>
public static class LobbyTypeManager
{
    /// <summary>The one game of a single-game lobby.</summary>
    public static GameName? SingleGame => Variant.Game;

    public static int GetLobbyFrameStateIndex() => (int)GetLobbyState();

    public static LobbyState GetLobbyState() => Variant.State;

    /// <summary>In a single-game lobby, opens that game's stages at the mode entered last.</summary>
    public static void EnterGameByLobbyType()
    {
        if (SingleGame is { } game)
        {
            LobbyUtils.OpenGameStage(LobbyModel.inst.GetLastMode(game), game);
        }
    }

    private static (LobbyState State, GameName? Game) Variant => GlobalData.lobbyType switch
    {
        LobbyType.COLOR_FILL => (LobbyState.ONLY_COLORFILL, GameName.COLOR_FILL),
        LobbyType.ONE_LINE => (LobbyState.ONLY_ONELINE, GameName.ONE_LINE),
        LobbyType.SUDOKU => (LobbyState.ONLY_SUKODU, GameName.SUDOKU),
        _ => (LobbyState.ALL_GAME, null),
    };
}
