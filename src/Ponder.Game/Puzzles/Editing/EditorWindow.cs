using System.Globalization;
using Ponder.UI.Common;

namespace Ponder;

/// <summary>The window of a level editor. It adds the status line at the foot of the frame, checks fields and saves drafts.</summary>
public abstract class EditorWindow<TFrame>(DraftFolder drafts) : OcclusionFullWinExtend where TFrame : Component
{
    public TFrame Frame => Skin<TFrame>();

    public UIEditorStatus Status { get; private set; } = null!;

    protected DraftFolder Drafts => drafts;

    protected sealed override void OnInit()
    {
        base.OnInit();
        Status = Frame.Add(UIEditorStatus.CreateInstance());
        this.OnBackKey(Close);
        InitEditor();
    }

    /// <summary>Builds the view and wires the controls.</summary>
    protected abstract void InitEditor();

    /// <summary>Reads a whole number within limits from a field, or says on the status line what is wrong with it.</summary>
    protected bool TryRead(UIEditorField field, int min, int max, out int number)
    {
        var isValid = int.TryParse(field.Text, CultureInfo.InvariantCulture, out number) && number >= min && number <= max;
        if (!isValid)
        {
            Status.Refuse($"{field.Title} must be a whole number from {min} to {max}.");
        }

        return isValid;
    }

    /// <summary>Writes a draft, or says on the status line why it could not.</summary>
    protected bool TrySave(string name, string text, string extension = DraftFolder.Extension)
    {
        try
        {
            drafts.Write(name, text, extension);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Status.Refuse($"Not saved. {fault.Message}");
            return false;
        }
    }
}
