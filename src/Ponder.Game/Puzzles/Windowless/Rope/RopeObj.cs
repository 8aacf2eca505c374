namespace Ponder.Puzzles.Windowless;

/// <summary>An object of a rope level.</summary>
public readonly record struct RopeObj(int objType, int obstructionType, int posX, int posY, int rotateZ, int sizeX, int sizeY);
