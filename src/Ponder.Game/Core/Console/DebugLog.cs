namespace Ponder;

/// <summary>The lines that the debug console has collected, with its filters and its selection.</summary>
public sealed class DebugLog
{
    public const string Info = "Info", Warning = "Warning", Error = "Error", Fatal = "Fatal";

    public static readonly IReadOnlyList<string> Types = [Info, Warning, Error, Fatal];

    private readonly List<LogData> _lines = [];
    private readonly Dictionary<string, int> _counts = [];
    private readonly HashSet<string> _hidden = [];

    public LogData? Selected { get; set; }

    /// <summary>The lines that pass the filters.</summary>
    public IEnumerable<LogData> Listed => _lines.Where(line => Shows(line.type));

    /// <summary>The colour of the frame rate, which tells of errors and warnings while the console is small.</summary>
    public Color FpsColor => ColorOf(CountOf(Error) > 0 ? Error : CountOf(Warning) > 0 ? Warning : Info);

    public static Color ColorOf(string type) => type switch
    {
        Info => Color.White,
        Warning => Palette.Yellow,
        _ => Palette.Red,
    };

    public int CountOf(string type) => _counts.GetValueOrDefault(type);

    public bool Shows(string type) => !_hidden.Contains(type);

    public void Toggle(string type) => _hidden.SymmetricExceptWith([type]);

    public void Add(LogEntry entry, DateTime time)
    {
        var type = entry.Level switch
        {
            LogLevel.Info => Info,
            LogLevel.Warning => Warning,
            LogLevel.Assert => Fatal,
            _ => Error,
        };
        _counts[type] = CountOf(type) + 1;
        _lines.Add(new($"{time:HH:mm:ss}", type, entry.Message, entry.Stack));
    }

    public void Clear()
    {
        _lines.Clear();
        _counts.Clear();
        Selected = null;
    }
}
