namespace Ponder.Tests;

/// <summary>
/// Stands in for some windows and notes what they were opened with. Make it before the start-up registers the real
/// ones.
/// </summary>
public sealed class WindowSpy
{
    public WindowSpy(params WindowId[] ids)
    {
        foreach (var id in ids)
        {
            WindowManager.Register(new WindowInfo(id, typeof(Blank), typeof(Component), args => Open(id, args), () => new Component()));
        }
    }

    /// <summary>Each opening as the id and its arguments, such as "RATE_US True".</summary>
    public List<string> Opened { get; } = [];

    private Blank Open(WindowId id, WindowArgs args)
    {
        Opened.Add(string.Join(' ', [id, .. Enumerable.Range(0, args.Count).Select(args.Get<object>)]));
        return new Blank();
    }

    private sealed class Blank : WindowExtend;
}
