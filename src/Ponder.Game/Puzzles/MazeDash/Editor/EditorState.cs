namespace Ponder.Puzzles.MazeDash;

/// <summary>What a touch on a cell does in the editor.</summary>
public enum EditorState
{
    SET_MAP,
    ADD_ITEM,
    DELETE_ITEM,
    ADD_ITEM_RELATION,
    DELETE_ITEM_RELATION,
    SET_PLAYER_COLOR,
    SET_PLAYER,
}
