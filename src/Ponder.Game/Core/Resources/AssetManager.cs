using System.Text.Json.Serialization.Metadata;

namespace Ponder;

/// <summary>Loads resources by path. One that is missing gives a logged warning and null.</summary>
public static class AssetManager
{
    public static string? LoadText(string url) => Load<string>(url);

    /// <summary>Maps a JSON resource onto a record. One that is malformed gives a logged error and null.</summary>
    public static T? LoadJson<T>(string url, JsonTypeInfo<T> format) where T : class
    {
        if (LoadText(url) is not { } text)
        {
            return null;
        }

        if (!Json.TryRead(text, format, out var value))
        {
            Log.Error("@AssetManager malformed resource " + url);
        }

        return value;
    }

    /// <summary>Loads a text, bytes, an <see cref="AudioClip"/> or a <see cref="ParticleEffect"/>.</summary>
    public static T? Load<T>(string url) where T : class
    {
        object? resource =
            typeof(T) == typeof(string) ? Resources.Text(url)
            : typeof(T) == typeof(AudioClip) ? AudioClip.Load(url)
            : typeof(T) == typeof(ParticleEffect) ? ParticleEffect.Load(url)
            : Resources.Bytes(url);
        if (resource is not T)
        {
            Log.Warn("Failed to load resource   " + url);
        }

        return resource as T;
    }

    /// <summary>Calls back exactly once: at once, or with <paramref name="isAysnc"/> in a later frame.</summary>
    public static void LoadResource<T>(string url, Action<T?>? callback, bool isAysnc = false) where T : class
    {
        if (isAysnc)
        {
            Core.inst.StartRoutine(Later());
            return;
        }

        var resource = Load<T>(url);
        callback?.Invoke(resource);

        IEnumerable<Wait> Later()
        {
            yield return Wait.NextFrame;
            LoadResource(url, callback);
        }
    }

    /// <summary>The same, for a callback that also wants the path.</summary>
    public static void LoadResource<T>(string url, Action<T?, string> callback, bool isAysnc = false) where T : class =>
        LoadResource<T>(url, resource => callback(resource, url), isAysnc);
}
