namespace Ponder;

/// <summary>Receives analytics events. Answers may come on any thread.</summary>
public interface IAnalyticsService
{
    /// <summary>Answers whether the service can run on this machine.</summary>
    void CheckDependencies(Action<bool> done);

    void EnableCollection();

    void EnableCrashCollection();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);

    void GetInstanceId(Action<string> done);
}
