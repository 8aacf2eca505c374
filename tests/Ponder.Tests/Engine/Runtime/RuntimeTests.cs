/*
 * Checks scene loading, routines and the handling of exceptions in a bare headless game. `Probe`
 * actors and routines append to the shared `_heard` list, so most tests compare the order of what
 * happened. Nothing runs until a test steps or advances the game.
 */
namespace Ponder.Tests;

public sealed class RuntimeTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButTheKeptActors()
    {
        Actor.Spawn(new Probe("kept", _heard)).KeepAcrossScenes();
        Actor.Spawn(new Probe("old", _heard));
        Scenes.Register("Next", () => Actor.Spawn(new Probe("new", _heard)));
        var load = Scenes.LoadAsync("Next");
        // Must be set before the first step, or the scene could take over while the test still
        // expects it to wait.
        load.AllowActivation = false;

        _game.Step(3);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        load.AllowActivation = true;
        _game.Step(2);

        // The old actor ends before the new one starts, and the kept one does not end at all.
        Assert.Equal(["kept starts", "old starts", "old ends", "new starts"], _heard);
        Assert.Equal("Next", Scenes.Active);
    }

    [Fact]
    public void RoutinesWaitOnTheirClockAndStopWithTheirOwner()
    {
        IEnumerable<Wait> Say(string word, Func<float, Wait> wait)
        {
            yield return wait(1);
            _heard.Add(word);
        }

        Routines.Start(Say("game", Wait.Seconds));
        Routines.Start(Say("real", Wait.RealSeconds));
        Routines.Start(Say("stopped", Wait.RealSeconds), owner: this);
        Routines.Stop(this);
        // Stopped game time holds back the "game" routine alone; it finishes only after the scale
        // returns to 1.
        Clock.Scale = 0;
        _game.Advance(1.1);
        Assert.Equal(["real"], _heard);

        Clock.Scale = 1;
        _game.Advance(1.1);
        Assert.Equal(["real", "game"], _heard);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        // The missing list makes the probe's first-frame hook throw; the actor spawned after it
        // must still start.
        Actor.Spawn(new Probe("broken", null!));
        Actor.Spawn(new Probe("sound", _heard));

        _game.ExpectError(nameof(NullReferenceException), () => _game.Step());

        Assert.Equal(["sound starts"], _heard);
    }

    [Fact]
    public void AFailingClickHandlerIsLoggedAndTheNextClickArrives()
    {
        var button = Stage.Root.Add(new Widget { Size = new Vector2(100, 100), Position = new Vector2(50, 50) });
        var clicks = 0;
        // The click is counted before the throw, so the final count of 2 includes the failed one.
        button.Clicked += () => _ = ++clicks == 1 ? throw new InvalidOperationException("broken button") : 0;

        _game.ExpectError("broken button", () => _game.Tap(button));
        _game.Tap(button);
        _game.Step();

        Assert.Equal(2, clicks);
    }

    private sealed class Probe(string name, List<string> heard) : Actor
    {
        protected override void OnFirstFrame() => heard.Add($"{name} starts");

        protected override void OnDestroy() => heard.Add($"{name} ends");
    }
}
