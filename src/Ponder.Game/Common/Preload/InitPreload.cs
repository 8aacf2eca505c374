namespace Ponder;

/// <summary>Boots the user interface, and from then on runs the jobs queued for the main thread.</summary>
public sealed class InitPreload : Actor
{
    protected override void OnCreate()
    {
        // The queue is needed in every scene. When the game restarts, the new object takes over from the old.
        if (Find<InitPreload>() is { } earlier && earlier != this)
        {
            earlier.Destroy();
        }

        KeepAcrossScenes();
        LangueModel.inst.Init();
    }

    protected override void OnFirstFrame()
    {
        CodePipeline.Init(Environment.CurrentManagedThreadId);
        WindowManager.Open(WindowId.PRELOAD);
    }

    protected override void OnFrame() => CodePipeline.OnMainThreadUpdate();
}
