namespace Ponder.UI.Common;

/// <summary>A text field of an editor's form, under its title.</summary>
public sealed class UIEditorField : Panel
{
    public TextInput txtValue = null!;

    public string Text { get => txtValue.Text; set => txtValue.Text = value; }
}
