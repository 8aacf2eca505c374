/*
 * Shows one message at a time, as news or as a refusal, which also shakes the line; both go
 * through Show, and the controller's page records the kind.
 */
namespace Ponder.UI.Common;

/// <summary>An editor's status line: a message and, under it, an explanation in English where it needs one.</summary>
public sealed class UIEditorStatus : Component
{
    public Controller ctrlKind = null!;
    public Label txtMessage = null!;
    public Label txtDetail = null!;

    public string Text => txtMessage.Text;

    public bool IsRefusal => ctrlKind.Page == "refusal";

    public void Say(string message, string detail = "") => Show("news", message, detail);

    public void Refuse(string message, string detail = "")
    {
        Show("refusal", message, detail);
        this.Shake();
    }

    private void Show(string kind, string message, string detail)
    {
        (ctrlKind.Page, txtMessage.Text, txtDetail.Text) = (kind, message, detail);
        txtDetail.Visible = detail.Length > 0;
        // Without a detail, the message keeps its top margin below as well: a height of 60 and a Y
        // of 8 give 44.
        txtMessage.Height = txtDetail.Visible ? txtDetail.Y - txtMessage.Y : Height - 2 * txtMessage.Y;
    }
}
