namespace Ponder.Engine.Runtime;

/// <summary>An object that the frame loop calls. It lives until it is destroyed or its scene is left.</summary>
public abstract class Actor
{
    private bool _hasStarted;

    public static int Count => Cast.Actors.Length;

    public bool IsAlive { get; private set; }

    /// <summary>An inactive actor gets no frames.</summary>
    public bool Active { get; set; } = true;

    internal bool OutlivesScenes { get; private set; }

    private static State Cast => Scope.Get<State>();

    /// <summary>Adds <paramref name="actor"/> to the current scene and runs its <see cref="OnCreate"/>.</summary>
    public static T Spawn<T>(T actor) where T : Actor
    {
        Cast.Actors = [.. Cast.Actors, actor];
        actor.IsAlive = true;
        App.Guard(actor.OnCreate);
        return actor;
    }

    /// <summary>The oldest living actor of a type.</summary>
    public static T? Find<T>() where T : Actor => Cast.Actors.OfType<T>().FirstOrDefault();

    public void KeepAcrossScenes() => OutlivesScenes = true;

    /// <summary>Ends the actor and the routines that it owns.</summary>
    public void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        Cast.Actors = Array.FindAll(Cast.Actors, actor => actor != this);
        Routines.Stop(this);
        App.Guard(OnDestroy);
    }

    /// <summary>Visits the actors as they stood at the call, so that a hook may spawn and destroy freely.</summary>
    internal static void ForEach(Action<Actor> hook)
    {
        foreach (var actor in Cast.Actors)
        {
            if (actor.IsAlive)
            {
                App.Guard(actor, hook);
            }
        }
    }

    internal void RunFrame()
    {
        if (Active && !_hasStarted)
        {
            _hasStarted = true;
            OnFirstFrame();
        }

        if (Active && IsAlive)
        {
            OnFrame();
        }
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnFocus(bool focused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private sealed class State
    {
        public Actor[] Actors = [];
    }
}
