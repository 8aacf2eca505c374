using Ponder.ThirdSdk;

namespace Ponder.UI.Brain;

/// <summary>The friend area, as a player sees it who is not signed in.</summary>
public sealed class UIBrainFriendRank : Component
{
    public Button btnLoginInFacebook = null!;
    public Button btnInviteFriend = null!;

    protected override void ConstructFromXML()
    {
        btnLoginInFacebook.Clicked += SignIn;
        btnInviteFriend.Clicked += Game.Invite;
    }

    private static void SignIn()
    {
        if (ThirdSDK.inst.HasLoggedin())
        {
            return;
        }

        ThirdSDK.inst.LoginWithFacebook();
        if (!ThirdSDK.inst.HasLoggedin())
        {
            Toast.Show(Packages.Translate("Signing in is not available."));
        }
    }
}
