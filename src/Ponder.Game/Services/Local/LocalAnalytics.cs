using System.Text.Json.Nodes;

namespace Ponder;

/// <summary>Writes events to <c>events.jsonl</c> in the data folder, one JSON object to a line.</summary>
/// <param name="maxBytes">When the file outgrows this size, its older half is dropped.</param>
public sealed class LocalAnalytics(int maxBytes = 512 * 1024) : IAnalyticsService
{
    public const string FileName = "events.jsonl";

    private const string InstanceIdKey = "varnel_analytics_instance_id";

    private bool _collecting;

    public void CheckDependencies(Action<bool> done) => CodePipeline.Push4Invoke(() => done(true));

    public void EnableCollection() => _collecting = true;

    /// <summary>There is no crash service to enable: faults are in the log.</summary>
    public void EnableCrashCollection()
    {
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        JsonObject values = [];
        foreach (var parameter in parameters)
        {
            values[parameter.Name] = parameter.Value switch
            {
                long whole => whole,
                double real => double.IsFinite(real) ? real : null,
                var text => (JsonNode?)(string)text,
            };
        }

        Append(new() { ["event"] = name, ["params"] = values });
    }

    public void SetUserProperty(string name, string value) => Append(new() { ["property"] = name, ["value"] = value });

    public void GetInstanceId(Action<string> done)
    {
        if (!Prefs.HasKey(InstanceIdKey))
        {
            Prefs.SetString(InstanceIdKey, Guid.NewGuid().ToString("N"));
        }

        var id = Prefs.GetString(InstanceIdKey);
        CodePipeline.Push4Invoke(() => done(id));
    }

    private void Append(JsonObject entry)
    {
        if (!_collecting)
        {
            return;
        }

        entry.Insert(0, "time", Clock.UtcNow.ToString("s") + "Z");
        var path = DataFile.PathOf(FileName);
        try
        {
            File.AppendAllText(path, entry.ToJsonString() + "\n");
            if (new FileInfo(path).Length > maxBytes)
            {
                DropOlderHalf(path);
            }
        }
        catch (Exception fault) when (DataFile.IsFileFault(fault))
        {
            _collecting = false;
            Log.Warn($"@LocalAnalytics {FileName} cannot be written, so this run's events are dropped: {fault.Message}");
        }
    }

    private void DropOlderHalf(string path)
    {
        var newer = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
