namespace Ponder.Puzzles.Windowless;

/// <summary>A level of the monster maze as its file holds it. No rule gives its fields a meaning yet.</summary>
public sealed class MazeMoreLevelData
{
    public int width, height;
    public int[] botnIndex = [], endIndex = [];
    public List<MzemMoreMap> mazeMapData = [];
    public List<MonsterData> MonstersData = [];
    public List<IceFloor> IceFloorData = [];
    public List<TrapsData> TrapsDatas = [];
    public List<MonsterData> PassPath = [];
    public int OnMask;

    public sealed record MzemMoreMap(int[] start, int[] end);

    public sealed record MonsterData(int x, int y);

    public sealed record IceFloor(int x, int y, int type, int highType);

    public sealed record TrapsData(
        string direction, IceFloor startPon, IceFloor endPon, double startTime, double intervalTime, double speed);
}
