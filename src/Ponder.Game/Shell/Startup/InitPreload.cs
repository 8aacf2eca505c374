namespace Ponder;

/// <summary>Brings the screens up, at the start and at each restart: loads the language and opens the loading screen.</summary>
public sealed class InitPreload : Actor
{
    protected override void OnCreate() => LangueModel.inst.Init();

    protected override void OnFirstFrame() => WindowManager.Open(WindowId.PRELOAD);
}
