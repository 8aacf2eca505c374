namespace Ponder;

/// <summary>Asks the player for advertising consent. Answers may come on any thread.</summary>
public interface IConsentService
{
    /// <summary>Finds out whether consent is needed; answers an error text, or null.</summary>
    void UpdateInfo(bool underAgeOfConsent, Action<string?> done);

    /// <summary>Answers when the form is dismissed, has failed or was not needed.</summary>
    void ShowFormIfRequired(Action done);
}
