/*
 * Offers typed access to the preferences, which lie in one list per value type. Setters go through
 * AddDataToSaveFile, getters through GetDataFromSaveFile, and arrays travel as strings. Since the
 * type picks the list, one key can hold an int and a string side by side, and reading it with the
 * wrong type gives the default. Changes end in AutoSave, which writes the whole file when
 * automatic saving is on; Initialize has to come first, or the file path throws.
 */
using System.Globalization;

namespace Ponder;

public sealed partial class PrefsManager
{
    public void SetString(string key, string value) => AddDataToSaveFile(key, value);

    public void SetInt(string key, int value) => AddDataToSaveFile(key, value);

    public void SetUint(string key, uint value) => AddDataToSaveFile(key, value);

    public void SetFloat(string key, float value) => AddDataToSaveFile(key, value);

    public void SetBool(string key, bool value) => AddDataToSaveFile(key, value);

    public string GetString(string key, string defaultValue = "") => GetDataFromSaveFile(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => GetDataFromSaveFile(key, defaultValue);

    public uint GetUint(string key, uint defaultValue = 0) => GetDataFromSaveFile(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => GetDataFromSaveFile(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => GetDataFromSaveFile(key, defaultValue);

    /// <summary>
    /// Arrays share the string list, so SetString with the same key overwrites one, and
    /// HasKeyForString and DeleteString apply to it too.
    /// </summary>
    public void SetStringArray(string key, string[] values) => SetArray(key, values);

    public void SetIntArray(string key, int[] values) => SetArray(key, values);

    public void SetUintArray(string key, uint[] values) => SetArray(key, values);

    public void SetFloatArray(string key, float[] values) => SetArray(key, values);

    public void SetBoolArray(string key, bool[] values) => SetArray(key, values);

    public string[] GetStringArray(string key) => GetArray<string>(key);

    public int[] GetIntArray(string key) => GetArray<int>(key);

    public uint[] GetUintArray(string key) => GetArray<uint>(key);

    public float[] GetFloatArray(string key) => GetArray<float>(key);

    public bool[] GetBoolArray(string key) => GetArray<bool>(key);

    /// <summary>
    /// The test is for the entry, not its value, so a stored 0, false or empty text still counts as
    /// present.
    /// </summary>
    public bool HasKeyForString(string key) => Find<string>(key) is not null;

    public bool HasKeyForInt(string key) => Find<int>(key) is not null;

    public bool HasKeyForUint(string key) => Find<uint>(key) is not null;

    public bool HasKeyForFloat(string key) => Find<float>(key) is not null;

    public bool HasKeyForBool(string key) => Find<bool>(key) is not null;

    /// <summary>
    /// True as soon as one of the five lists has the key, whatever type it was stored with.
    /// </summary>
    public bool HasKey(string key) =>
        HasKeyForString(key) || HasKeyForInt(key) || HasKeyForUint(key) || HasKeyForFloat(key) || HasKeyForBool(key);

    public void DeleteString(string key) => Delete<string>(key);

    public void DeleteInt(string key) => Delete<int>(key);

    public void DeleteUint(string key) => Delete<uint>(key);

    public void DeleteFloat(string key) => Delete<float>(key);

    public void DeleteBool(string key) => Delete<bool>(key);

    public void DeleteKey(string key)
    {
        // Uses Remove rather than Delete, so that five removals cost one save instead of five.
        Remove<string>(key);
        Remove<int>(key);
        Remove<uint>(key);
        Remove<float>(key);
        Remove<bool>(key);
        AutoSave();
    }

    /// <summary>Stores a string, int, uint, float or bool; null and any other type are ignored.</summary>
    public void AddDataToSaveFile<T>(string key, T value)
    {
        if (value is not null && GetSaveFile().ListOf<T>() is { } items)
        {
            var index = items.FindIndex(item => item.Key == key);
            if (index < 0)
            {
                items.Add(new(key, value));
            }
            else
            {
                // Entries are immutable records, so a new one takes the old one's place, which
                // keeps the key unique in its list.
                items[index] = new(key, value);
            }
        }

        // This runs even when the value was ignored, so such a call can still write the file.
        AutoSave();
    }

    /// <summary>
    /// A missing key and an unsupported type both give the default, and neither is stored by
    /// reading.
    /// </summary>
    public T GetDataFromSaveFile<T>(string key, T defaultValue) => Find<T>(key) is { } item ? item.Value : defaultValue;

    /// <summary>
    /// Null means either that the type has no list or that the key is not in it.
    /// </summary>
    private PrefsItem<T>? Find<T>(string key) => GetSaveFile().ListOf<T>()?.Find(item => item.Key == key);

    private void Remove<T>(string key) => GetSaveFile().ListOf<T>()?.RemoveAll(item => item.Key == key);

    private void Delete<T>(string key)
    {
        Remove<T>(key);
        AutoSave();
    }

    /// <summary>An array is one string of comma-separated elements, so an element with a comma comes back as two.</summary>
    private void SetArray<T>(string key, T[] values) =>
        SetString(key, string.Join(',', values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture))));

    /// <summary>
    /// The length check matters because splitting an empty text yields one empty element, which an
    /// int cannot parse. "1,2,3" gives three ints, while text that does not fit the type throws.
    /// </summary>
    private T[] GetArray<T>(string key) where T : IParsable<T> => GetString(key) is { Length: > 0 } text
        ? [.. text.Split(',').Select(element => T.Parse(element, CultureInfo.InvariantCulture))]
        : [];
}
