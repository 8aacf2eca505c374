namespace Ponder.ThirdSdk;

/// <summary>The sign-in service that is not there: nobody is signed in, and nobody can be.</summary>
public sealed class FirebaseAuthWrapperNoImp
{
    public void SignInAnonymous(Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void SignInWithGoogle(string clientId, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void SignInWithApple(Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public string GetUserId() => "";

    public string GetDisplayName() => "";

    public string GetUserEmail() => "";

    public string GetUserPhotoUrl() => "";

    public string GetUserToken() => "";

    public string GetProviderId() => "";
}
