namespace Ponder.UI.Common;

/// <summary>The content of <see cref="SignInWindow"/>.</summary>
public sealed class UISignInFrame : Component
{
    public Button btnSignInFacebook = null!;
    public Button btnSignInGoogle = null!;
}
