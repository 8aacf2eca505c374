namespace Ponder;

/// <summary>A social network: app events, the link that led to the install, sharing and invitations.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>False when there is no network behind the port, so that sharing and inviting can only fail.</summary>
    bool IsConnected => true;

    /// <summary>Answers when the attempt is over, whether or not it succeeded.</summary>
    void Init(string locale, Action done);

    void ActivateApp();

    void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, string>? parameters);

    void FetchDeferredLink(Action<string?> done);

    void ShareLink(string url, string title, string description, string? photoUrl, Action<SocialResult?> done);

    void AppRequest(string message, Action<SocialResult?> done);
}
