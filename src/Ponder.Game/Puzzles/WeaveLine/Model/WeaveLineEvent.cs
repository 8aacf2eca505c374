namespace Ponder.Puzzles.WeaveLine;

/// <summary>What the pattern model announces. A move and its undoing carry their <see cref="WeaveMove"/>.</summary>
public enum WeaveLineEvent
{
    ADD_LINE,
    UNDO,
    RESET,
    TIP,
    COMPLETE,
}
