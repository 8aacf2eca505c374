/*
 * Completes each social request without a network, handing the callbacks to
 * CodePipeline.Push4Invoke instead of calling them directly.
 */
namespace Ponder;

/// <summary>No social network: it starts, knows of no link, and refuses to share or invite.</summary>
public sealed class LocalSocial : ISocialService
{
    /// <summary>
    /// Its non-empty error makes SocialResult.Succeeded false. The record cannot be changed once
    /// made, so one instance serves each refusal.
    /// </summary>
    private static readonly SocialResult Refusal = new(Error: "No social network is connected.");

    public bool IsInitialized { get; private set; }

    public bool IsConnected => false;

    public void Init(string locale, Action done) => CodePipeline.Push4Invoke(() =>
    {
        // Set before the callback, so that code run by it already sees the service as initialized.
        IsInitialized = true;
        done();
    });

    public void ActivateApp()
    {
    }

    public void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, string>? parameters)
    {
    }

    public void FetchDeferredLink(Action<string?> done) => CodePipeline.Push4Invoke(() => done(""));

    public void ShareLink(string url, string title, string description, string? photoUrl, Action<SocialResult?> done) =>
        Refuse(done);

    public void AppRequest(string message, Action<SocialResult?> done) => Refuse(done);

    private static void Refuse(Action<SocialResult?> done) => CodePipeline.Push4Invoke(() => done(Refusal));
}
