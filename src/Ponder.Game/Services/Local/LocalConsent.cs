namespace Ponder;

/// <summary>No consent is required: the local ads learn nothing about the player.</summary>
public sealed class LocalConsent : IConsentService
{
    public void UpdateInfo(bool underAgeOfConsent, Action<string?> done) => CodePipeline.Push4Invoke(() => done(null));

    public void ShowFormIfRequired(Action done) => CodePipeline.Push4Invoke(done);
}
