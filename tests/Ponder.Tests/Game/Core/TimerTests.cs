/*
 * Tests timers, jobs queued for the main thread, stopwatches and date formatting, with time moved
 * by hand. TimeManager.Update takes the seconds of one frame directly, while Step and RunFrame
 * drive a whole game frame. Fire is the shared callback, and it counts its calls in _fired. Most
 * timer tests end by comparing that count with TimeManager.Count, to show both what ran and what
 * is still waiting.
 */
namespace Ponder.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();
    private int _fired;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each digit is the number of firings in one frame. In the second case zero repeats sets no
    /// end, and the 5 second frame fires once and carries over one interval: the next 0.25 fires
    /// again and leaves 0.25, so the last frame reaches 1. In the third, an interval of 0 still
    /// waits for a frame in which time passes.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3, new[] { 0.25f, 0.25f, 0.25f, 0.25f, 0.25f, 0.25f, 0.25f, 0.25f }, "01010100")]
    [InlineData(1f, 0, new[] { 5f, 0.25f, 0.25f, 0.25f, 0.25f }, "11001")]
    [InlineData(0f, 1, new[] { 0f, 0f, 0.1f, 0.1f }, "0010")]
    public void ATimerFiresAtMostOnceAFrame(float interval, int repeats, float[] frames, string expected)
    {
        TimeManager.Add(interval, Fire, repeats);
        // Select is lazy: the updates run in order, once each, when Concat reads the sequence.
        var firings = frames.Select(seconds =>
        {
            _fired = 0;
            TimeManager.Update(seconds);
            return _fired;
        });
        Assert.Equal(expected, string.Concat(firings));
    }

    [Fact]
    public void ATimerRemovedByAnEarlierCallbackDoesNotFire()
    {
        // Both timers are due in the same update. The first added runs first and removes the
        // second by its target, so the order of the Add calls matters.
        TimeManager.Add(1, () => TimeManager.Remove(this));
        TimeManager.Add(1, Fire, target: this);
        TimeManager.Update(1);
        Assert.Equal((0, 0), (_fired, TimeManager.Count));
    }

    [Fact]
    public void RemovingOneTimerOfACallbackTakesTheLatest()
    {
        TimeManager.Add(1, Fire);
        TimeManager.Add(1, Fire);
        TimeManager.Add(9, Fire);
        // The 3 returned belongs to the third timer added, the nine second one. With it gone, one
        // second fires the other two and leaves no timer.
        Assert.Equal(3, TimeManager.Remove(Fire, removeAll: false));
        TimeManager.Update(1);
        Assert.Equal((2, 0), (_fired, TimeManager.Count));
    }

    [Fact]
    public void AFailingTimerIsDroppedAndTheOthersFire()
    {
        // A loop would normally stay registered; the final count of 0 shows that the exception
        // ended it.
        TimeManager.Add(1, () => throw new InvalidOperationException("broken"), isLoop: true);
        TimeManager.Add(1, Fire);
        _game.ExpectError("broken", () => TimeManager.Update(1));
        Assert.Equal((1, 0), (_fired, TimeManager.Count));
    }

    [Fact]
    public void JobsFromAnotherThreadRunOnTheMainThreadAlsoAfterASceneChange()
    {
        var core = Core.inst;
        Scenes.Register("next", () => { });
        Scenes.Load("next");
        _game.Step();
        List<(int, bool)> ran = [];
        var worker = new Thread(() => Array.ForEach([1, 2, 3], job => CodePipeline.Push4Invoke(() => ran.Add((job, core.IsMainThread)))));
        worker.Start();
        // Joining makes sure that the three jobs are queued before the frame that should run them.
        worker.Join();
        _game.Step();
        Assert.Equal([(1, true), (2, true), (3, true)], ran);
    }

    [Fact]
    public void JobsBeyondTheBudgetWaitForTheNextFrame()
    {
        _ = Core.inst;
        for (var job = 0; job < 3; job++)
        {
            CodePipeline.Push4Invoke(() =>
            {
                // Each job uses up 10 ms of the host's clock. Two run and the third waits, so the
                // frame's budget is spent at 20 ms but not yet at 10.
                _game.Host.Time.Advance(TimeSpan.FromMilliseconds(10));
                Fire();
            });
        }

        _game.Step();
        Assert.Equal(2, _fired);
        _game.Step();
        Assert.Equal(3, _fired);
    }

    [Fact]
    public void APausedStopwatchStandsWhileAnotherRuns()
    {
        var watches = ActiveTimeCounter.inst;
        var (paused, running) = (watches.CreateTimeCounter(), watches.CreateTimeCounter());
        watches.TimeStart(paused);
        watches.TimeStart(running);
        watches.TimePause(paused);
        _game.RunFrame(0.25f);
        // Pausing a watch that already stands must change nothing. After TimeContinue it counts
        // just the last 0.125, while the other has 0.25 + 0.125. These fractions are exact in
        // binary, so equality is reliable.
        watches.TimePause(paused);
        watches.TimeContinue(paused);
        _game.RunFrame(0.125f);
        Assert.Equal((0.125f, 0.375f), (watches.GetTime(paused), watches.GetTime(running)));
    }

    [Fact]
    public void DatesAreLocalAndCountdownsArePadded()
    {
        _game.Host.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(13), "east", "east");
        var local = TimeTool.GetDatetimeFromUtcsecond(TimeTool.GetUtcSecond());
        Assert.Equal(_game.Now.AddHours(13), local);
        Assert.Equal(TimeTool.GetUtcSecond(), TimeTool.GetUtcSecond(local));
        // Two minutes apart but on either side of midnight counts as one day: dates are compared,
        // not elapsed hours.
        Assert.Equal(1, TimeTool.GetTimeSpanDays(local.Date.AddMinutes(-1), local.Date.AddMinutes(1)));
        // 3725 seconds are 62 minutes and 5 seconds, or 1:02:05. Minutes run past 59 in the MMSS
        // form, and the best fit leaves out the days below one day.
        Assert.Equal("62:05", TimeTool.FormatSecondToMMSS(3725, "{0}:{1}"));
        Assert.Equal("01:02:05", TimeTool.FormatSecondToBestFit(3725, "{0}d", "{0}:{1}:{2}"));
        Assert.Equal("1 01:02:05", TimeTool.FormatSecondToDHMS(86400 + 3725, "{0} {1}:{2}:{3}"));
    }

    private void Fire() => _fired++;
}
