namespace Ponder;

/// <summary>Whether the lobby offers every puzzle or a single one.</summary>
public enum LobbyType
{
    SELECT_ALL_GAME,
    COLOR_FILL,
    ONE_LINE,
    SUDOKU,
}
