namespace Ponder.Puzzles.Windowless;

/// <summary>Where and when a fire is to be lit.</summary>
public sealed class IgnisHintData
{
    public IgnisPoint localPosition;
    public int id, parentShapeId;
    public double radius;
    public int condition;
    public double waitingDuration, startTime, endTime;
    public bool fixScale;
}
