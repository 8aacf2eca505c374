namespace Ponder.Puzzles.Windowless;

/// <summary>A fire level as its file stores it.</summary>
public sealed class IgnisLevelData
{
    public int numberOfFires;
    public List<IgnisShapeData> shapes = [];
    public List<IgnisHintData> hints = [];
    public List<IgnisShapeTransformControllerData> shapeTransformControllers = [];
}
