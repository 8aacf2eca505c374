namespace Ponder.Puzzles.Sudoku;

/// <summary>Two notes of one digit that depend on each other.</summary>
/// <param name="IsStrong">True: one of the two is right. False: they cannot both be.</param>
public readonly record struct NoteLink(int From, int To, int Digit, bool IsStrong);
