namespace Ponder.Workshop;

/// <summary>Finds the workshop's extensions.</summary>
internal static class Catalog
{
    /// <summary>One instance of every concrete subclass of <typeparamref name="T"/>, ordered by name.</summary>
    public static IReadOnlyList<T> Of<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
