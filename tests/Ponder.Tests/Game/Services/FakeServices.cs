/*
 * Stands in for five service back ends at once, answering callbacks from preset values and noting
 * calls in lists that tests read afterwards. A test creates one, calls Install to place it in the
 * shared Ports, and then starts the layer with StartLayer or a full game. Answers arrive before
 * the asking method returns, so waiting seen in a test comes from the game code. The game and the
 * test share the same lists, so a test that wants exact contents clears what start-up left behind.
 */
namespace Ponder.Tests;

/// <summary>Consent, analytics, social, notification and push back ends that note what they are asked.</summary>
internal sealed class FakeServices : IConsentService, IAnalyticsService, ISocialService, INotificationService, IPushTopicService
{
    /// <summary>What the consent update answers with; null leaves it unanswered.</summary>
    public Action<Action<string?>>? AnswerConsent { get; init; } = done => done(null);

    public bool AnalyticsAvailable { get; init; } = true;
    public string? DeferredLink { get; init; }
    public SocialResult? SocialAnswer { get; set; }

    public List<string> Calls { get; } = [];
    /// <summary>
    /// The two LogEvent overloads are kept apart: analytics events land here, social ones with
    /// their value in SocialEvents.
    /// </summary>
    public List<(string Name, IReadOnlyList<AnalyticsParameter> Parameters)> Events { get; } = [];
    public List<(string Name, float Value, IReadOnlyDictionary<string, string>? Parameters)> SocialEvents { get; } = [];
    public List<NotificationCacheData> Scheduled { get; } = [];
    public HashSet<string> Topics { get; } = [];

    public IEnumerable<string> EventNames => Events.Select(logged => logged.Name);
    public bool IsInitialized { get; private set; }

    /// <summary>Starts the service layer alone, without any screen, and lets it settle.</summary>
    public static void StartLayer(HeadlessGame game)
    {
        // The value is discarded; the property is read so that the instance is obtained before
        // Init runs.
        _ = Core.inst;
        ThirdInit.inst.Init();
        game.Step(2);
    }

    public FakeServices Install()
    {
        // One object fills all five ports, so an earlier set of fakes is replaced as a whole.
        var ports = Ports.inst;
        (ports.Consent, ports.Analytics, ports.Social, ports.Notifications, ports.PushTopics) = (this, this, this, this, this);
        return this;
    }

    /// <summary>
    /// Takes the latest event of that name, and throws if there is none or if a parameter name
    /// occurs twice in it.
    /// </summary>
    public Dictionary<string, object> ParametersOf(string name) =>
        Events.Last(logged => logged.Name == name).Parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);

    public void UpdateInfo(bool underAgeOfConsent, Action<string?> done) => AnswerConsent?.Invoke(done);

    public void ShowFormIfRequired(Action done)
    {
        Calls.Add("form");
        done();
    }

    public void CheckDependencies(Action<bool> done)
    {
        // The answer comes on another thread, so the caller must cope with a callback off its own
        // thread. Join still ends it before the method returns, so a callback that waits for the
        // calling thread would hang.
        var worker = new Thread(() => done(AnalyticsAvailable));
        worker.Start();
        worker.Join();
    }

    public void EnableCollection() => Calls.Add("collect");

    public void EnableCrashCollection() => Calls.Add("crashes");

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Events.Add((name, parameters));

    public void SetUserProperty(string name, string value) => Calls.Add($"{name}={value}");

    public void GetInstanceId(Action<string> done) => done("instance");

    public void Init(string locale, Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => Calls.Add("activate");

    public void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, string>? parameters) =>
        SocialEvents.Add((name, valueToSum, parameters));

    public void FetchDeferredLink(Action<string?> done)
    {
        Calls.Add("link");
        done(DeferredLink);
    }

    public void ShareLink(string url, string title, string description, string? photoUrl, Action<SocialResult?> done) =>
        done(SocialAnswer);

    public void AppRequest(string message, Action<SocialResult?> done) => done(SocialAnswer);

    public void Init(Action ready) => ready();

    public void Schedule(NotificationCacheData request) => Scheduled.Add(request);

    /// <summary>
    /// Removes every request with this id, since the list may hold several; an unknown id changes
    /// nothing.
    /// </summary>
    public void Cancel(int id) => Scheduled.RemoveAll(request => request.triggerId == id);

    public void Subscribe(string topic) => Topics.Add(topic);

    public void Unsubscribe(string topic) => Topics.Remove(topic);
}
