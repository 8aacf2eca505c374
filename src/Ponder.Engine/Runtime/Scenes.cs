namespace Ponder.Engine.Runtime;

/// <summary>Named scenes. Entering one destroys the actors of the last, but for those kept across scenes.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name once it has been populated.</summary>
    public static event Action<string>? Changed
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static string Active => Current.Active;

    private static State Current => Scope.Get<State>();

    /// <summary>Names a scene; <paramref name="populate"/> spawns its actors each time it is entered.</summary>
    public static void Register(string name, Action populate) => Current.Scenes[name] = populate;

    /// <summary>Enters a scene at the start of the next frame, so that the caller ends its work in the old one.</summary>
    public static void Load(string name) => LoadAsync(name).Finish();

    /// <summary>Starts loading a scene; the caller may hold its activation back.</summary>
    public static SceneLoad LoadAsync(string name) => Current.Scenes.ContainsKey(name)
        ? Current.Pending = new SceneLoad(name)
        : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    internal static void Update()
    {
        var state = Current;
        if (state.Pending is not { } load || !load.Step())
        {
            return;
        }

        state.Pending = null;
        Actor.ForEach(static actor =>
        {
            if (!actor.OutlivesScenes)
            {
                actor.Destroy();
            }
        });
        state.Active = load.Name;
        App.Guard(state.Scenes[load.Name]);
        App.Guard(() => state.Changed?.Invoke(load.Name));
    }

    private sealed class State
    {
        public readonly Dictionary<string, Action> Scenes = [];
        public string Active = "";
        public SceneLoad? Pending;
        public Action<string>? Changed;
    }
}
