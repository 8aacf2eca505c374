using SkiaSharp;

namespace Ponder.Workshop;

public sealed partial class HeadlessGame
{
    /// <summary>How long a widget may take to appear, or to come out from under something.</summary>
    private const double Patience = 5;

    private const int ProbesPerSide = 9;

    /// <summary>Every widget that is showing, bottom first, also those that lie under a window.</summary>
    public IEnumerable<Widget> Shown => Root.Descendants().Where(widget => widget.IsShownOnStage);

    /// <summary>The texts that are showing, without their markup.</summary>
    public IEnumerable<string> Texts => Shown.Select(widget => widget.ShownText?.Text).OfType<string>();

    private Stage Root
    {
        get
        {
            _scope.Enter();
            return Stage.Root;
        }
    }

    /// <summary>Whether a window, or any other widget, of this type is showing now.</summary>
    public bool IsShowing<T>() where T : Widget => Shown.OfType<T>().Any();

    /// <summary>The topmost showing window or widget of a type and, if given, a name. Waits a little for it to appear.</summary>
    public T Find<T>(string? name = null) where T : Widget =>
        Await(() => Shown.OfType<T>().LastOrDefault(widget => name is null || widget.Name == name), $"{typeof(T).Name} {name}");

    /// <summary>Taps a widget as a person would: scrolls it into view, and fails if it stays covered or switched off.</summary>
    /// <remarks>To show that a covered widget takes no input, tap its <see cref="Widget.StageCenter"/> instead.</remarks>
    public void Tap(Widget widget)
    {
        ScrollIntoView(widget);
        WaitUntil(() => Reach(widget) is not null, Patience, $"{widget} to take the pointer");
        Tap(Reach(widget)!.Value);
    }

    /// <summary>Taps the topmost showing widget of this name.</summary>
    public void Tap(string name) => Tap(Find<Widget>(name));

    /// <summary>Taps the topmost place that shows exactly this text.</summary>
    public void TapText(string text)
    {
        var label = Await(() => Shown.LastOrDefault(widget => widget.ShownText?.Text == text), $"the text \"{text}\"");
        ScrollIntoView(label);
        Tap(label.StageCenter);
    }

    /// <summary>Draws the screen, <paramref name="scale"/> pixels to a unit.</summary>
    public SKImage Render(float scale = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(App.Width * scale), (int)(App.Height * scale)));
        surface.Canvas.Scale(scale);
        Root.Present(surface.Canvas);
        ThrowOnErrors();
        return surface.Snapshot();
    }

    /// <summary>Saves the screen as a PNG file.</summary>
    public void Screenshot(string path, float scale = 1)
    {
        using var image = Render(scale);
        using var png = image.Encode();
        Repository.Write(Path.GetFullPath(path), png.ToArray());
    }

    private T Await<T>(Func<T?> find, string what) where T : class
    {
        WaitUntil(() => find() is not null, Patience, $"{what} to show; the top window is {Root.TopWindow}");
        return find()!;
    }

    private void ScrollIntoView(Widget widget)
    {
        for (var item = widget; item.Parent is { } parent; item = parent)
        {
            if (parent is ListView list && !new Rect(Vector2.Zero, list.Size).Contains(list.FromStage(widget.StageCenter)))
            {
                list.ScrollTo(list.IndexOf(item));
                Step();
            }
        }
    }

    /// <summary>The point nearest to a widget's middle at which the pointer would land on it.</summary>
    private Vector2? Reach(Widget widget) => Enumerable.Range(0, ProbesPerSide * ProbesPerSide)
        .Select(i => new Vector2((i % ProbesPerSide) + 0.5f, (i / ProbesPerSide) + 0.5f) / ProbesPerSide)
        .OrderBy(share => Vector2.DistanceSquared(share, new Vector2(0.5f)))
        .Select(share => (Vector2?)widget.ToStage(share * widget.Size))
        .FirstOrDefault(point => Root.WidgetAt(point!.Value)?.IsWithin(widget) == true);
}
