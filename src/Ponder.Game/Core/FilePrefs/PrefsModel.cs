using System.Text.Json.Serialization;

namespace Ponder;

/// <summary>The content of the <see cref="PrefsManager"/>'s file. A key may stand once in each of the five lists.</summary>
[JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
public sealed class PrefsModel
{
    public List<PrefsItem<string>> StringData { get; } = [];

    public List<PrefsItem<int>> IntData { get; } = [];

    public List<PrefsItem<uint>> UintData { get; } = [];

    public List<PrefsItem<float>> FloatData { get; } = [];

    public List<PrefsItem<bool>> BoolData { get; } = [];

    /// <summary>The list for a type of value; null for a type that is not stored.</summary>
    internal List<PrefsItem<T>>? ListOf<T>() =>
        new object[] { StringData, IntData, UintData, FloatData, BoolData }.OfType<List<PrefsItem<T>>>().FirstOrDefault();
}
