namespace Ponder.Puzzles.Gear;

/// <summary>What a change of the board brought about.</summary>
/// <param name="hasLight">A goal turns that did not before.</param>
/// <param name="rotateDirectionError">A network stands still because it would turn a goal the wrong way.</param>
public readonly record struct GearDrive(bool hasLight, bool rotateDirectionError);
