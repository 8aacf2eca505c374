namespace Ponder.ThirdSdk;

// Services that the game addresses but that have no back end: sign-in, cloud storage, crash reports, level and screen
// tracking. A question gets a fixed answer, a request an error, and a report goes nowhere.
public sealed partial class ThirdSDK
{
    public bool HasLoggedin() => false;

    public string GetUserId() => "";

    public string GetDisplayName() => "";

    /// <summary>Whether the sign-in service is there; for analytics see <see cref="IsFirebaseAvailable"/>.</summary>
    public bool IsFirebaseAvaliable() => false;

    public int GetAdShowCnt() => 0;

    public bool ShouldShowBrightmoorPrivacySettings() => false;

    public bool HasStarkDBData(string key) => false;

    public T GetStarkDBData<T>(string key, T fallback) => fallback;

    public FirebaseAuthWrapperNoImp GetAuthInterface() => new();

    public FirebaseFirestoreWrapperNoImp GetFirebaseFirestoreInterface() => new();

    public FirebaseDatabaseWrapperNoImp GetFirebaseDatabaseInterface() => new();

    public FirebaseStorageWrapperNoImp CreateFirebaseStorageInterface() => new();

    public void LoginWithFacebook() { }

    public void LoginWithGoogle(string clientId) { }

    public void RecordException(string name, string reason, string stackTrace) { }

    public void StartAnalyticsLevel(string level) { }

    public void FinishAnalyticsLevel(string level) { }

    public void SetAnalyticsCurrentScreen(string screenName, string screenClass) { }
}
