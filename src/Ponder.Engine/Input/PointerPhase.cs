namespace Ponder.Engine.Input;

public enum PointerPhase
{
    Down,
    Move,
    Up,
    Wheel,

    /// <summary>The pointer has left the window.</summary>
    Leave,
}
