namespace Ponder.Puzzles.Windowless;

/// <summary>A figure of lines: its nodes, its edges, and how it lies and moves.</summary>
public sealed class IgnisShapeData
{
    public int id;
    public List<int> nodesId = [];
    public List<double> nodesPosX = [], nodesPosY = [];
    public List<int> edgesNode1 = [], edgesNode2 = [];
    public IgnisPoint localPos;
    public double rotation, scale;
    public bool generatorFlame, secondaryLine, nonFlammable;
    public IgnisMovementData movementData;
}
