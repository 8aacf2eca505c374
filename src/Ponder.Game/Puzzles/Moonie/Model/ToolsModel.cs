namespace Ponder.Puzzles.Moonie;

/// <summary>The collection of painting tools and the keys to its boxes. No screen shows it yet.</summary>
public sealed class ToolsModel
{
    private const string ToolsFile = "bundle/Moonie/toolsData";
    private const int FirstTool = 0;

    private List<int> _lstGetToolsData = [];

    public static ToolsModel inst => Scope.Get<ToolsModel>();

    public IReadOnlyDictionary<int, ToolsTypeData> dicToolsData { get; private set; } = new Dictionary<int, ToolsTypeData>();

    public int cntKeys { get => Prefs.GetInt(PrefsDef.CNT_KEY); set => Prefs.SetInt(PrefsDef.CNT_KEY, value); }

    /// <summary>Reads the tools, of which a missing file has none, and what is owned. A new player gets the first tool.</summary>
    public void LoadData()
    {
        var tools = AssetManager.LoadJson(ToolsFile, MoonieJson.Default.ToolsData)?.allTools ?? [];
        dicToolsData = tools.ToDictionary(tool => tool.type);
        var owned = Prefs.HasKey(PrefsDef.TOOLS_USE) ? Prefs.GetJson(PrefsDef.TOOLS_ALL_GET, MoonieJson.Default.ToolsGetData) : null;
        _lstGetToolsData = owned?.lstAllTools ?? [];
        if (owned is null)
        {
            SaveTools(FirstTool);
            SaveUseTools(FirstTool);
        }
    }

    public void SaveTools(int tools)
    {
        _lstGetToolsData.Add(tools);
        Prefs.SetJson(PrefsDef.TOOLS_ALL_GET, new ToolsGetData { lstAllTools = _lstGetToolsData }, MoonieJson.Default.ToolsGetData);
    }

    public void SaveUseTools(int tools) => Prefs.SetInt(PrefsDef.TOOLS_USE, tools);

    public int GetUseTools() => Prefs.GetInt(PrefsDef.TOOLS_USE);

    /// <summary>The owned tools, in the order in which they were gained.</summary>
    public IReadOnlyList<int> GetToolsData() => _lstGetToolsData;

    public ToolsTypeData GetToolsData(int type) => dicToolsData[type];

    public IReadOnlyList<int> GetNoToolsData() => [.. dicToolsData.Keys.Except(_lstGetToolsData)];

    /// <summary>Whether a tool is owned.</summary>
    public bool Unlock(int tools) => _lstGetToolsData.Contains(tools);

    /// <summary>Whether as many tools are owned as there are.</summary>
    public bool GetLastTools() => _lstGetToolsData.Count == dicToolsData.Count;

    public void AddBoxKey(int num)
    {
        cntKeys += num;
        Prefs.SetInt(PrefsDef.BOX_KEYS_CNT, cntKeys);
        Message.Send(MsgType.BOX_KEY_CNT_CHANGE);
    }

    /// <summary>Spends a key; false when there is none.</summary>
    public bool CustomBoxKeyOnce()
    {
        var hasKey = cntKeys > 0;
        if (hasKey)
        {
            AddBoxKey(-1);
        }

        return hasKey;
    }
}
