namespace Ponder.Puzzles.Windowless;

/// <summary>A sand level as it was laid out: the lists hold one item for each heap of balls, but for the tips.</summary>
public sealed class LevelScriptObjcet
{
    public int childCount;
    public List<Vector3> positions = [];
    public SetBallMaterial? Datas;
    public List<string> ballMaterial = [];
    public List<int> ballNums = [];
    public List<float> ballRadius = [], diameters = [];
    public List<bool> isEnds = [];
    public List<Tip> lstTip = [];
}
