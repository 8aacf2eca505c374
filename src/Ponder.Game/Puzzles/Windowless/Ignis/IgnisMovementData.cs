namespace Ponder.Puzzles.Windowless;

/// <summary>How a shape moves; <paramref name="time"/> is the seconds of one way.</summary>
public readonly record struct IgnisMovementData(
    IgnisMovementType movementType, double time, double distance, double angle, double endScale);
