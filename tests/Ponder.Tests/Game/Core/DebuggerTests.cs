/*
 * Exercises the debugging overlay: its log with filters and details, its command field and its
 * tabs. The constructor expands the small frame, so the tests begin with the full view. They act
 * through the widgets and look at View or at the debugger itself, with a frame run after each tap.
 */
using Ponder.UI.Debugging;

namespace Ponder.Tests;

public sealed class DebuggerTests : IDisposable
{
    /// <summary>
    /// Must stay above the debugger, because field initializers run in this order and the debugger
    /// is spawned into a running game.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.StartBare();
    private readonly Debugger _debugger = Actor.Spawn(new Debugger());

    public DebuggerTests()
    {
        Assert.Equal((new Rect(0, 0, 200, 100), new Vector2(160, 60)), (View.frmSmall.Bounds, View.btnExpand.Size));
        Tap(View.btnExpand);
    }

    private static UIDebugger View => Stage.Root.Children.OfType<UIDebugger>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void CountsFiltersAndClearsTheLog()
    {
        // Both errors logged below contain this word; the test expects them.
        _game.AllowErrors("broken");
        Log.Warn("odd");
        Log.Assert(false, "broken promise");
        _game.Step();
        // A warning and a failed assertion make the button yellow; the exception further down
        // turns it red.
        Assert.Equal(Palette.Yellow, View.btnShrink.Color);

        // Switches the warnings off. They are still counted, as "Warning [2]" shows, but the list
        // keeps only the assertion and the exception, so the exception is at index 1.
        Tap(View.lstFilters.Children[1]);
        Log.Warn("odd again");
        Log.Exception(new IOException("broken disk"));
        _game.Step();
        Assert.Equal(["Info [0]", "Warning [2]", "Error [1]", "Fatal [1]"], View.lstFilters.Children.Select(item => ((Button)item).Title));
        Assert.Equal((2, Palette.Red), (View.lstLog.Count, View.btnShrink.Color));

        Tap(View.lstLog.Children[1]);
        Assert.Contains("System.IO.IOException", View.lstDetail.Item<Panel>(0).Title);

        // A line is shown whole, however long, and grows to hold it.
        var message = string.Join(' ', Enumerable.Repeat("a rather long line of the log", 6));
        Log.Info(message);
        _game.Step();
        // Index 2, right after the two errors, because the warnings are still filtered out.
        var line = View.lstLog.Item<Button>(2);
        Assert.Matches(@"^\[Info\] \[\d\d:\d\d:\d\d\] ", line.Title);
        Assert.EndsWith(message, line.Title);
        Assert.True(line.Height > 3 * View.lstLog.Item<Button>(0).Height, $"{line.Height} high");
        Tap(View.btnClear);
        Assert.Equal((0, Color.White, ""), (View.lstLog.Count, View.btnShrink.Color, View.lstDetail.Item<Panel>(0).Title));
    }

    [Fact]
    public void HandsCommandsToItsCallback()
    {
        // Without a callback the command is not run; the log gets a single line that says so.
        Tap(View.btnConfirm);
        Assert.Equal("No gm instruction callback was registered!", _debugger.Lines.Listed.Single().message);

        HashSet<string> commands = [];
        // The callback returns a bool, and Add gives true for a command it has not seen before.
        // Enter hands over the text and leaves the field empty.
        _debugger.gmInstructionHandleCallback = commands.Add;
        Tap(View.tfGMInstruction);
        _game.Type("coins 5");
        _game.Press(Key.Enter);
        Assert.Equal(("coins 5", ""), (commands.Single(), View.tfGMInstruction.Text));
    }

    [Fact]
    public void EveryTabOpensAndTheLastOneQuits()
    {
        foreach (var tab in View.lstTabs.Children.Skip(1))
        {
            Tap(tab);
            Assert.Equal($"{((Button)tab).Title} Information", View.txtHeading.Text);
        }

        Tap(View.lstActions.Children[0]);
        Assert.True(App.IsQuitting);
    }

    /// <summary>
    /// The frame after the tap lets the view catch up before anything is read from it.
    /// </summary>
    private void Tap(Widget widget)
    {
        _game.Tap(widget.StageCenter);
        _game.Step();
    }
}
