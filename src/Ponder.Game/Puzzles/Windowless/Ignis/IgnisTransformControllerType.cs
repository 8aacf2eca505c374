namespace Ponder.Puzzles.Windowless;

/// <summary>What a handle does to its shape.</summary>
public enum IgnisTransformControllerType
{
    MOVE = 0,
    SCALE = 1,
    ROTATE = 2,
}
