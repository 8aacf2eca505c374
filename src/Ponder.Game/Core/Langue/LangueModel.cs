using System.Xml;
using System.Xml.Linq;

namespace Ponder;

/// <summary>The current language and its text tables.</summary>
public sealed class LangueModel
{
    private const string PrefsKey = "langue_code";

    private readonly Dictionary<string, string> _dicCodeText = [];

    public LangueModel()
    {
        var code = Prefs.HasKey(PrefsKey) ? Prefs.GetString(PrefsKey) : LangueTool.GetSystemDefaultLangue();
        langueCode = lstLangueCode.Contains(code) ? code : LangueCode.en_US;
    }

    public static LangueModel inst => Scope.Get<LangueModel>();

    /// <summary>The offered languages, in the order the language window lists them.</summary>
    public static IReadOnlyList<string> Offered { get; } =
    [
        LangueCode.en_US, LangueCode.zh_TW, LangueCode.zh_CN, LangueCode.pt, LangueCode.ru,
        LangueCode.ja, LangueCode.es, LangueCode.ko, LangueCode.id, LangueCode.de,
        LangueCode.ms, LangueCode.th, LangueCode.vi, LangueCode.it, LangueCode.fr,
    ];

    public IReadOnlyList<string> lstLangueCode => Offered;

    public string langueCode { get; private set; }

    /// <summary>Loads both tables of the current language. It runs at every start and restart of the screens.</summary>
    public void Init()
    {
        Fonts.Language = langueCode;
        if (LoadTable("code") is { } code)
        {
            _dicCodeText.Clear();
            ReadTable(code, _dicCodeText);
        }

        if (LoadTable("ui") is { } ui)
        {
            Dictionary<string, string> strings = [];
            ReadTable(ui, strings);
            Packages.Strings = strings;
        }
    }

    public string Translation(string original) => _dicCodeText.GetValueOrDefault(original, original);

    /// <summary>Stores the choice. The tables follow when the caller restarts the screens.</summary>
    public void ChangeLangue(string code)
    {
        if (code != langueCode)
        {
            langueCode = code;
            Prefs.SetString(PrefsKey, code);
        }
    }

    /// <summary>Adds a table's entries in order. An empty or repeated entry ends the load; those before it stay.</summary>
    public static void ReadTable(string xml, Dictionary<string, string> table)
    {
        try
        {
            foreach (var entry in XElement.Parse(xml).Elements())
            {
                var original = entry.Attribute("original")?.Value ?? "";
                if (entry.Value.Length == 0 || !table.TryAdd(original, entry.Value))
                {
                    Log.Error($"@LangueModel empty or repeated entry \"{original}\"");
                    return;
                }
            }
        }
        catch (XmlException error)
        {
            Log.Error("@LangueModel unreadable table: " + error.Message);
        }
    }

    private string? LoadTable(string kind)
    {
        var text = AssetManager.LoadText($"{GamePath.LANGUE}{langueCode}_{kind}");
        if (text is null)
        {
            Log.Error($"un find langue {kind} text @{langueCode}");
        }

        return text;
    }
}
