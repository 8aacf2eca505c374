namespace Ponder;

/// <summary>One entry of the <see cref="PrefsModel"/>.</summary>
public sealed record PrefsItem<T>(string Key, T Value);
