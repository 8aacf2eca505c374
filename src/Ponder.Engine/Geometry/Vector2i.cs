namespace Ponder.Engine.Geometry;

/// <summary>A point with whole coordinates, for geometry that must be exact.</summary>
public readonly record struct Vector2i(long X, long Y);
