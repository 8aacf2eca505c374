/*
 * Starts a support mail on a click and then closes, whether or not that worked; a false result
 * from SendEmailCross only adds a toast.
 */
using Ponder.UI.Common;

namespace Ponder;

/// <summary>Offers to write an e-mail to the support address.</summary>
public sealed class ContactUsWindow : DialogWindow
{
    protected override void OnInit()
    {
        base.OnInit();
        Skin<UIContactUsFrame>().btnContactUs.Clicked += OnContactUsClick;
    }

    private void OnContactUsClick()
    {
        if (!EmailTool.SendEmailCross(Settings.inst.SupportAddress, EmailTool.EmailSubject(), EmailTool.EmailBody(GameText.COMMON_15)))
        {
            Toast.Show(Packages.Translate("Mail to support is not set up."));
        }

        Close();
    }
}
