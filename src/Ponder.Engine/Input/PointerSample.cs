namespace Ponder.Engine.Input;

/// <summary>One thing that the pointer did, on the virtual screen (origin top left). A positive wheel turn scrolls up.</summary>
public readonly record struct PointerSample(PointerPhase Phase, Vector2 Position, float Wheel = 0);
