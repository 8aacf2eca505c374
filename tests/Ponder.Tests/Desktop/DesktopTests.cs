/*
 * Checks the desktop host's parts one by one: argument parsing, fitting the screen into a window,
 * the log file and the system opener. The tests share no state, and the log test writes into a
 * scratch folder of its own.
 */
using Ponder.Desktop;

namespace Ponder.Tests;

public sealed class DesktopTests
{
    /// <summary>
    /// A null error means the arguments were accepted. An option cannot serve as the folder, and
    /// --help does not hide an unknown option after it.
    /// </summary>
    [Theory]
    [InlineData("--data-dir here --version", null)]
    [InlineData("--data-dir", "--data-dir needs a folder")]
    [InlineData("--data-dir --help", "--data-dir needs a folder")]
    [InlineData("--help --fast", "unknown option --fast")]
    public void BadArgumentsAreNamed(string arguments, string? error) =>
        Assert.Equal(error, CommandLine.Parse(arguments.Split(' ')).Error);

    /// <summary>
    /// In the first window the height limits: 568 high allows 320 wide, leaving (1920 - 320) / 2 =
    /// 800 on each side. In the second the width does: 1280 wide needs 2272 high, leaving 364 above
    /// and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 568, 800, 0, 1120, 568)]
    [InlineData(1280, 3000, 0, 364, 1280, 2636)]
    public void TheScreenIsCentredUndistortedInAnyWindow(float width, float height, float left, float top, float right, float bottom)
    {
        var viewport = Viewport.Fit(new Vector2(width, height));
        Assert.Equal(Vector2.Zero, viewport.ToScreen(new Vector2(left, top)));
        Assert.Equal(new Vector2(App.Width, App.Height), viewport.ToScreen(new Vector2(right, bottom)));
    }

    [Fact]
    public void TheLogStaysSmallKeepsTheNewestAndSkipsRepeats()
    {
        using var folder = new ScratchFolder();
        var log = new LogFile(folder.Path, capacity: 1000);
        // Gives 501 different messages, then repeats "failure 500" 99 times.
        for (var i = 0; i < 600; i++)
        {
            log.Write(new LogEntry(LogLevel.Exception, $"failure {Math.Min(i, 500)}", "at Somewhere"));
        }

        var files = Directory.GetFiles(folder.Path);
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 1000, 2200);
        Assert.Single(files.SelectMany(File.ReadLines), line => line.EndsWith("failure 500"));
        Assert.EndsWith("failure 500\nat Somewhere\n", File.ReadAllText(folder["ponder.log"]));
    }

    [Fact]
    public void TheOpenerTakesNothingThatLooksLikeAnOption() => Assert.False(SystemOpener.Open("--version"));
}
