using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Sudoku;

/// <summary>The JSON form of saved progress.</summary>
[JsonSerializable(typeof(SudokuPlayRecord))]
public sealed partial class SudokuJson : JsonSerializerContext;
