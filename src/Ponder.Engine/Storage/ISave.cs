namespace Ponder.Engine.Storage;

/// <summary>Where the preferences rest between runs. A value is a long, a double or a string.</summary>
public interface ISave
{
    /// <summary>Reads everything that is stored.</summary>
    Dictionary<string, object> Load();

    /// <summary>Stores all of the changes or, throwing <see cref="IOException"/>, none. A null value deletes its key.</summary>
    void Write(IReadOnlyDictionary<string, object?> changes);
}
