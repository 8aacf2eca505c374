namespace Ponder.Puzzles.Windowless;

/// <summary>One rope and the objects that belong to it.</summary>
public sealed class RopeData
{
    public int colorType;
    public List<RopeObj> lstObj = [];
}
