namespace Ponder.Engine.UI;

/// <summary>The loaded UI packages, and the classes that stand behind their items.</summary>
public static class Packages
{
    public const string Folder = "UI/";

    private const char ContextMark = '|';

    /// <summary>The language's table from a package's text to its translation.</summary>
    public static IReadOnlyDictionary<string, string> Strings
    {
        get => Current.Strings;
        set => Current.Strings = value;
    }

    private static State Current => Scope.Get<State>();

    extension<T>(T) where T : Component
    {
        /// <summary>The address of the item that the class is bound to.</summary>
        public static string URL => Current.Addresses.GetValueOrDefault(typeof(T))
            ?? throw new PackageException($"{typeof(T).Name} is bound to no item: add it to its package's binder.");

        /// <summary>Builds the item that the class is bound to.</summary>
        public static T CreateInstance() => (T)Create(get_URL<T>());
    }

    /// <summary>
    /// Makes <typeparamref name="T"/> the class of an item: by default the one named like the class without its "UI".
    /// </summary>
    public static void Bind<T>(string package, string? item = null) where T : Component, new()
    {
        var name = typeof(T).Name;
        var address = $"{package}/{item ?? (name.StartsWith("UI", StringComparison.Ordinal) ? name[2..] : name)}";
        Current.Factories[address] = static () => new T();
        Current.Addresses.TryAdd(typeof(T), address);
    }

    public static bool IsLoaded(string name) => Current.Loaded.ContainsKey(name);

    /// <summary>Reads a package, unless it is loaded; a missing folder gives an empty package.</summary>
    public static void Load(string name, string? folder = null) => Get(name, folder);

    public static void Unload(string name) => Current.Loaded.Remove(name);

    /// <summary>The addresses of a package's items.</summary>
    public static IEnumerable<string> ItemsOf(string name) => Get(name).Items.Keys.Select(item => $"{name}/{item}");

    /// <summary>Builds the item at "Package/Item", loading its package when needed.</summary>
    public static Component Create(string address) => ComponentBuilder.Build(address);

    /// <summary>A text is its own key; "verb|Play" is a key apart from "Play" that shows the same in English.</summary>
    public static string Translate(string text) => Strings.GetValueOrDefault(text) ?? text[(text.IndexOf(ContextMark) + 1)..];

    internal static Package Get(string name, string? folder = null) =>
        Current.Loaded.GetValueOrDefault(name) ?? (Current.Loaded[name] = new Package(folder ?? Folder + name));

    internal static Component? CreateBoundClass(string address) => Current.Factories.GetValueOrDefault(address)?.Invoke();

    private sealed class State
    {
        public readonly Dictionary<string, Package> Loaded = [];
        public readonly Dictionary<string, Func<Component>> Factories = [];
        public readonly Dictionary<Type, string> Addresses = [];
        public IReadOnlyDictionary<string, string> Strings = new Dictionary<string, string>();
    }
}
