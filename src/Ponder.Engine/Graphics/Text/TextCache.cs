namespace Ponder.Engine.Graphics;

/// <summary>One game's recent layouts, with the settings that they depend on.</summary>
internal sealed class TextCache
{
    private const int Capacity = 1024;

    private Dictionary<Key, TextLayout> _recent = [];
    private Dictionary<Key, TextLayout> _older = [];

    public static TextCache Current => Scope.Get<TextCache>();

    public string Language
    {
        get;
        set
        {
            field = value;
            Clear();
        }
    } = "en_US";

    public MarkupParser Parser
    {
        get => field ??= new();
        set
        {
            field = value;
            Clear();
        }
    }

    /// <summary>Keeps two generations: what is not asked for again while the newer one fills up is dropped.</summary>
    public TextLayout Get(Key key, Func<Key, TextLayout> create)
    {
        if (_recent.TryGetValue(key, out var layout))
        {
            return layout;
        }

        layout = _older.GetValueOrDefault(key) ?? create(key);
        if (_recent.Count >= Capacity)
        {
            (_older, _recent) = (_recent, _older);
            _recent.Clear();
        }

        return _recent[key] = layout;
    }

    private void Clear()
    {
        _recent.Clear();
        _older.Clear();
    }

    public readonly record struct Key(string Text, TextStyle Style, float Width, float Height, float MinSize);
}
