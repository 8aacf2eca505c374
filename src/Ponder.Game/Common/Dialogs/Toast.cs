using Ponder.UI.Common;

namespace Ponder;

/// <summary>A line or two of news over whatever is on the screen. It needs no answer and goes by itself.</summary>
public static class Toast
{
    private static readonly Vector2 Padding = new(28, 20), Place = new(App.Width / 2f, 860);

    /// <summary>Shows a text that is already translated, in place of the toast before it.</summary>
    public static void Show(string text)
    {
        Stage.Root.Children.OfType<UIToast>().FirstOrDefault()?.Dispose();
        var toast = Stage.Root.Add(UIToast.CreateInstance());
        toast.txtContent.Text = text;
        toast.Size = new Vector2(toast.txtContent.Width, toast.txtContent.ShownText?.Height ?? 0) + (2 * Padding);
        toast.Center = Place;
        toast.tShow.Play(toast.Dispose);
    }

    public static void Show(SaveTrouble trouble) => Show(trouble == SaveTrouble.Damaged
        ? Packages.Translate("Your save was damaged and has been set aside.")
        : Packages.Translate("Your progress cannot be saved right now."));
}
