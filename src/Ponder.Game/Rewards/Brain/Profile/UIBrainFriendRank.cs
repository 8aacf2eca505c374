using Ponder.ThirdSdk;

namespace Ponder.UI.Brain;

/// <summary>The friend area, as a player sees it who is not signed in.</summary>
public sealed class UIBrainFriendRank : Component
{
    public Button btnLoginInFacebook = null!;
    public Button btnInviteFriend = null!;

    protected override void ConstructFromXML()
    {
        btnLoginInFacebook.Clicked += () => Game.SignIn(ThirdSDK.inst.LoginWithFacebook);
        btnInviteFriend.Clicked += Game.Invite;
    }
}
