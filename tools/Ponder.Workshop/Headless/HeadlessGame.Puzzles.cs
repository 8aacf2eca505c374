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
