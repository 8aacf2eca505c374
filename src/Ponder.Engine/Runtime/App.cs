namespace Ponder.Engine.Runtime;

/// <summary>The running application as a host drives it: one <see cref="Frame"/> after another, until it quits.</summary>
public static class App
{
    /// <summary>The virtual screen that the game always sees.</summary>
    public const int Width = 640, Height = 1136;

    public static IHost Host => Scope.Find<IHost>() ?? throw new InvalidOperationException("The scope has no host.");

    /// <summary>The frames per second that the host aims for.</summary>
    public static int FrameRate
    {
        get => Current.FrameRate;
        set => Current.FrameRate = value;
    }

    /// <summary>Set once the game has asked to end; the host then calls <see cref="Shutdown"/>.</summary>
    public static bool IsQuitting => Current.IsQuitting;

    private static State Current => Scope.Get<State>();

    /// <summary>Runs one frame of logic, <paramref name="seconds"/> of real time after the last.</summary>
    public static void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Schedule.BeginFrame();
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Scenes.Update();
        Actor.ForEach(static actor => actor.RunFrame());
        Stage.Root.Update();
        Routines.Update();
        Tweens.Update();
    }

    public static void Pause(bool paused) => Actor.ForEach(actor => actor.OnPause(paused));

    public static void Focus(bool focused) => Actor.ForEach(actor => actor.OnFocus(focused));

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => Current.IsQuitting = true;

    /// <summary>Gives every actor its last word.</summary>
    public static void Shutdown()
    {
        Quit();
        Actor.ForEach(static actor => actor.OnQuit());
    }

    /// <summary>Runs game code so that its failure is logged and the frame goes on; false when it failed.</summary>
    public static bool Guard(Action action) => Guard(action, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static bool Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private sealed class State
    {
        public int FrameRate = 60;
        public bool IsQuitting;
    }
}
