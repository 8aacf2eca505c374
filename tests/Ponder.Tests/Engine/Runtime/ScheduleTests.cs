/*
 * Checks that the game sleeps when nothing moves and wakes at the right moment. The tests compare
 * `Schedule.SecondsUntilDue` with what has been started: infinity for nothing, zero while
 * something moves, and otherwise the time left to wait. Frame counts before and after an advance
 * show how many frames really ran.
 */
namespace Ponder.Tests;

public sealed class ScheduleTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();
    private readonly Widget _button = Stage.Root.Add(new Widget { Size = new Vector2(100, 100), Position = new Vector2(50, 50) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AStillGameRunsNoFramesAndItsTimersFireOnTimeAfterAStillMinute()
    {
        _ = Core.inst;
        // The first minute lets start-up work finish, so that the second one measures a still
        // game.
        _game.Advance(60);
        var frames = Clock.FrameCount;
        _game.Advance(60);
        Assert.InRange(Clock.FrameCount - frames, 1, 2);
        Assert.True(double.IsPositiveInfinity(Schedule.SecondsUntilDue()));

        var start = Clock.RealTime;
        var fired = new List<double>();
        TimeManager.Add(1, () => fired.Add(Clock.RealTime - start), repeatCount: 3);
        Assert.Equal(1, Schedule.SecondsUntilDue(), 3);
        frames = Clock.FrameCount;
        _game.Advance(3.5);

        Assert.Equal([1, 2, 3], fired.Select(seconds => Math.Round(seconds, 3)));
        // About one frame for each firing, where running at the frame rate would take far more.
        Assert.InRange(Clock.FrameCount - frames, 3, 5);
    }

    [Fact]
    public void WhatMovesRunsFramesAtTheFrameRateAndAWaitForAMomentSleepsUntilIt()
    {
        var tween = Tweens.To(0f, 1f, 1, _ => { }).SetDelay(2);
        _game.Step();
        // The step has already used up one frame of the two-second delay.
        Assert.Equal(2 - (1f / App.FrameRate), Schedule.SecondsUntilDue(), 3);
        _game.Advance(2.5);
        Assert.Equal(0, Schedule.SecondsUntilDue());
        // Otherwise the moving tween would keep the due time at zero and hide the routine's wait.
        tween.Kill();

        static IEnumerable<Wait> Nap()
        {
            yield return Wait.RealSeconds(5);
        }

        Routines.Start(Nap());
        Assert.Equal(5, Schedule.SecondsUntilDue(), 3);
        Clock.Scale = 0;
        Routines.Start(Nap().Prepend(Wait.Seconds(1)));
        // With the scale at 0 the one-second game wait cannot come due, so the real five seconds
        // still decide.
        Assert.Equal(5, Schedule.SecondsUntilDue(), 3);
    }

    /// <summary>
    /// The window runs the frame of a press that comes after a still minute at once, with all of that minute as its time;
    /// what the press starts counts from the press.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaitBegunByAPressAfterAStillMinuteCountsFromThePress(bool realTime)
    {
        double? pressed = null, ended = null;
        _button.PointerDown += _ =>
        {
            pressed = Clock.RealTime;
            var wait = Tweens.To(0f, 1f, 0.5f, _ => { }).SetDelay(0.5f).OnComplete(() => ended = Clock.RealTime);
            if (realTime)
            {
                wait.UseRealTime();
            }
        };

        _game.Advance(60);
        Assert.True(double.IsPositiveInfinity(Schedule.SecondsUntilDue()));
        Pointer.Post(new PointerSample(PointerPhase.Down, _button.StageCenter));
        // This one frame carries the whole idle minute. Charging it to the tween that the press
        // starts would end the tween at once, not after its 0.5 delay plus 0.5 duration.
        _game.RunFrame(60);
        Pointer.Post(new PointerSample(PointerPhase.Up, _button.StageCenter));
        _game.Advance(2);

        Assert.NotNull(pressed);
        Assert.InRange(ended!.Value - pressed.Value, 1, 1 + (1.0 / App.FrameRate) + 1e-4);
    }
}
