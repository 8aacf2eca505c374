namespace Ponder.Puzzles.WeaveLine;

/// <summary>What the pattern model announces. <see cref="ADD_LINE"/> and <see cref="UNDO"/> carry their <see cref="WeaveMove"/>.</summary>
public enum WeaveLineEvent
{
    ADD_LINE,
    UNDO,
    RESET,
    TIP,
    COMPLETE,
}
