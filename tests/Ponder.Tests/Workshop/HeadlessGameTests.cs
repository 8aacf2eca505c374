/*
 * Tests the harness that the other tests rely on: that errors surface, that games are isolated by
 * thread, that a restart keeps the save, and that taps land only where a player could reach.
 */
namespace Ponder.Tests;

public sealed class HeadlessGameTests
{
    [Fact]
    public void AnErrorFailsTheGameUnlessItIsExpected()
    {
        using var game = HeadlessGame.StartBare();
        game.ExpectError("known", () => Log.Error("a known fault"));
        // The opposite case: an error that is expected but does not come is a failure too.
        Assert.Throws<PlayException>(() => game.ExpectError("known", () => game.Step()));

        Routines.Start(Fail());
        Assert.Contains("a known fault", Assert.Throws<PlayException>(() => game.Step()).Message);

        static IEnumerable<Wait> Fail()
        {
            // Waiting a frame puts the exception inside Step, which has to turn it into a
            // PlayException with the same message.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("a known fault");
        }
    }

    /// <summary>
    /// Each game stores its own number and steps that many frames, so any state shared between
    /// threads would show as another game's number. A restart keeps the stored value but sets the
    /// frame count back to 0.
    /// </summary>
    [Fact]
    public void GamesOnParallelThreadsShareNothing() => Parallel.For(0, 32, number =>
    {
        using var game = HeadlessGame.StartBare();
        Prefs.SetInt("mine", number);
        game.Step(number);
        Assert.Equal(number, Clock.FrameCount);

        game.Restart();
        Assert.Equal((number, 0), (Prefs.GetInt("mine"), Clock.FrameCount));
    });

    [Fact]
    public void TheGameStartsAndRestartsOnTheLobbyWithItsSave()
    {
        using var game = HeadlessGame.Start();
        Assert.True(CharModel.inst.isFirstAwake);
        game.Restart();
        Assert.Equal(SceneDef.LOBBY, Scenes.Active);
        Assert.False(CharModel.inst.isFirstAwake);
    }

    [Fact]
    public void ATapLandsOnTheUncoveredPartOfAWidgetOrFails()
    {
        using var game = HeadlessGame.StartBare();
        var clicks = 0;
        var button = Stage.Root.Add(new Button { Name = "btn", Bounds = new Rect(0, 0, 200, 200) });
        // Lies over the button's centre and leaves only x from 150 to 200 free, so the tap has to
        // find that strip. At a width of 200 nothing is left, and the tap throws instead of
        // clicking.
        var cover = Stage.Root.Add(new Component { Solid = true, Bounds = new Rect(0, 0, 150, 200) });
        button.Clicked += () => clicks++;
        game.Tap("btn");
        cover.Width = 200;
        Assert.Throws<PlayException>(() => game.Tap(button));
        Assert.Equal(1, clicks);
    }
}
