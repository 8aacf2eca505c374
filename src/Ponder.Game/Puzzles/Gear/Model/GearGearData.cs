namespace Ponder.Puzzles.Gear;

/// <summary>One gear of a level.</summary>
/// <param name="size">An index into <see cref="GearDefine.LST_GEAR_SIZE"/>. A flexible gear brings as many units of growth.</param>
/// <param name="type">Its part in the puzzle.</param>
/// <param name="targetSpeed">A motor's degrees a second, clockwise.</param>
/// <param name="position">Its centre, from the middle of the board; y points down.</param>
public sealed record GearGearData(int size, GearGearType type, double targetSpeed, Vector2 position);
