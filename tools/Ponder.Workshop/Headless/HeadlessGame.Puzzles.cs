using Ponder.UI.Common;

namespace Ponder.Workshop;

public sealed partial class HeadlessGame
{
    private const float SwipeLength = 72;

    /// <summary>Swipes from the middle of the play area in the direction of a step.</summary>
    public void Swipe(Cell step)
    {
        var from = PuzzleWindow.PlayArea.Center;
        Drag(from, from + Vector2.Normalize(step.ToVector()) * SwipeLength);
    }

    /// <summary>Swipes each step in turn, and after each waits for the board to come to rest.</summary>
    public void Swipe(IEnumerable<Cell> steps, Func<bool> isAtRest)
    {
        foreach (var step in steps)
        {
            Swipe(step);
            WaitUntil(isAtRest);
        }
    }

    /// <summary>Opens an editor on a scratch folder in which a shipped stage lies as a draft.</summary>
    public void Edit(Editor editor, StageId draft)
    {
        new DraftFolder(Host.DataDirectory).Write(draft.Key, LevelFiles.Text(draft));
        editor.Open(Host.DataDirectory);
    }

    /// <summary>Types a text into a field of an editor, in place of what it holds.</summary>
    public void Fill(UIEditorField field, string text)
    {
        Tap(field.txtValue);
        for (var left = field.Text.Length; left > 0; left--)
        {
            Press(Key.Backspace);
        }

        Type(text);
    }
}
