using System.Runtime.CompilerServices;
using System.Text.Json.Serialization.Metadata;

namespace Ponder.Engine.Storage;

/// <summary>The preference store. Reads come from memory; the writes of one frame reach the save together.</summary>
public static class Prefs
{
    private const double RetrySeconds = 5;

    private static State Current => Scope.Get<State>();

    public static IReadOnlyCollection<string> Keys => Current.Values.Keys;

    /// <summary>Reads a save and makes it the place for later writes. The host calls this before the game starts.</summary>
    public static void Open(ISave save)
    {
        var state = Current;
        state.Save = save;
        state.Values = save.Load();
        state.Changes.Clear();
        if (save is SaveFile { WasDamaged: true })
        {
            Report(SaveTrouble.Damaged);
        }
    }

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    /// <summary>A number too large for an int is set aside, so that the next write does not lose it unseen.</summary>
    public static int GetInt(string key, int fallback = 0) => Get(key) switch
    {
        long value and >= int.MinValue and <= int.MaxValue => (int)value,
        long => SetAside(key, fallback),
        _ => fallback,
    };

    /// <summary>A count from 0 to <paramref name="most"/>; any other value is set aside and reads as 0.</summary>
    public static int GetCount(string key, int most = int.MaxValue) => GetChecked(key, 0, count => count >= 0 && count <= most);

    /// <summary>A member of an enum, stored as its number; a number that names none is set aside.</summary>
    public static T GetEnum<T>(string key, T fallback = default) where T : struct, Enum =>
        Unsafe.BitCast<int, T>(GetChecked(key, Unsafe.BitCast<T, int>(fallback), number => Enum.IsDefined(Unsafe.BitCast<int, T>(number))));

    /// <summary>A number beyond the range of a float is set aside.</summary>
    public static float GetFloat(string key, float fallback = 0) => Get(key) switch
    {
        double value when float.IsFinite((float)value) => (float)value,
        double => SetAside(key, fallback),
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    /// <summary>Reads a record stored as JSON. Null when there is none; one that does not parse is set aside.</summary>
    public static T? GetJson<T>(string key, JsonTypeInfo<T> type)
        where T : class
    {
        if (Get(key) is null or "")
        {
            return null;
        }

        if (!Json.TryRead(GetString(key), type, out var value))
        {
            SetAside(key);
        }

        return value;
    }

    public static void SetInt(string key, int value) => Set(key, (long)value);

    // SQLite has no "not a number" and would refuse the whole transaction.
    public static void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0d : value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetJson<T>(string key, T value, JsonTypeInfo<T> type) => Set(key, Json.Write(value, type));

    public static void Delete(string key)
    {
        if (Current.Values.Remove(key))
        {
            Current.Changes[key] = null;
        }
    }

    public static void DeleteAll()
    {
        foreach (var key in Keys.ToArray())
        {
            Delete(key);
        }
    }

    /// <summary>Moves a value that cannot be understood to the first free key of "KEY.unreadable1", "KEY.unreadable2"...</summary>
    public static void SetAside(string key)
    {
        if (Get(key) is not { } value)
        {
            return;
        }

        var backup = Enumerable.Range(1, int.MaxValue).Select(number => $"{key}.unreadable{number}").First(k => !HasKey(k));
        Set(backup, value);
        Delete(key);
        Log.Warn($"@Prefs kept the unreadable value of {key} as {backup}");
    }

    /// <summary>
    /// Names who tells the player about trouble with the save. Earlier trouble is told at once; each kind only once.
    /// </summary>
    public static void OnTrouble(Action<SaveTrouble> tell)
    {
        var state = Current;
        state.Tell = tell;
        while (state.Untold.TryDequeue(out var trouble))
        {
            tell(trouble);
        }
    }

    /// <summary>
    /// Writes the changes as one transaction. The host calls this after every frame, and with <paramref name="force"/> at
    /// quit.
    /// </summary>
    /// <param name="force">Try now, even if a write failed a moment ago.</param>
    public static void Commit(bool force = false)
    {
        var state = Current;
        if (state.Changes.Count == 0 || (!force && Clock.RealTime < state.RetryAt))
        {
            return;
        }

        try
        {
            state.Save.Write(state.Changes);
            state.Changes.Clear();
        }
        catch (IOException e)
        {
            state.RetryAt = Clock.RealTime + RetrySeconds;
            if (!state.Troubles.Contains(SaveTrouble.WriteFailed))
            {
                Log.Warn($"@Prefs cannot write the save: {e.Message}");
                Report(SaveTrouble.WriteFailed);
            }
        }
    }

    private static int GetChecked(string key, int fallback, Func<int, bool> isSound)
    {
        var value = GetInt(key, fallback);
        if (isSound(value))
        {
            return value;
        }

        return SetAside(key, fallback);
    }

    private static T SetAside<T>(string key, T fallback)
    {
        SetAside(key);
        return fallback;
    }

    private static object? Get(string key) => Current.Values.GetValueOrDefault(key);

    private static void Set(string key, object value)
    {
        var old = Get(key);
        if (value.Equals(old))
        {
            return;
        }

        // A value of another type read as missing, so the caller is about to overwrite something it never saw.
        if (old is not null && old.GetType() != value.GetType())
        {
            SetAside(key);
        }

        Current.Values[key] = value;
        Current.Changes[key] = value;
    }

    private static void Report(SaveTrouble trouble)
    {
        var state = Current;
        state.Troubles.Add(trouble);
        if (state.Tell is { } tell)
        {
            tell(trouble);
        }
        else
        {
            state.Untold.Enqueue(trouble);
        }
    }

    private sealed class State
    {
        public ISave Save { get; set; } = new MemorySave();

        public Dictionary<string, object> Values { get; set; } = [];

        public Dictionary<string, object?> Changes { get; } = [];

        public double RetryAt { get; set; }

        public HashSet<SaveTrouble> Troubles { get; } = [];

        public Queue<SaveTrouble> Untold { get; } = [];

        public Action<SaveTrouble>? Tell { get; set; }
    }
}
