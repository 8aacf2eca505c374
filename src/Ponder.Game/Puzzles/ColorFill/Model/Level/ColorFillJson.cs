using System.Text.Json.Serialization;

namespace Ponder.Puzzles.ColorFill;

/// <summary>The JSON forms of the lists inside a level.</summary>
[JsonSerializable(typeof(List<Grid>), TypeInfoPropertyName = "Grids")]
[JsonSerializable(typeof(List<int>), TypeInfoPropertyName = "Indexes")]
[JsonSerializable(typeof(List<Arrow>), TypeInfoPropertyName = "Arrows")]
[JsonSerializable(typeof(List<ColorFillGuideStruct>), TypeInfoPropertyName = "Guide")]
public sealed partial class ColorFillJson : JsonSerializerContext;
