namespace Ponder.Puzzles.Windowless;

/// <summary>A handle on a shape, and what the solution sets it to.</summary>
public sealed class IgnisShapeTransformControllerData
{
    public IgnisPoint position;
    public int shapeId;
    public IgnisTransformControllerType type;
    public double requiredScale, requiredRotation;
    public IgnisPoint requiredPos;
}
