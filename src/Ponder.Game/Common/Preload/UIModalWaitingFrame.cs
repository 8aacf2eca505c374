namespace Ponder.UI.Preload;

/// <summary>A curtain that covers the screen while a scene loads, and takes itself away.</summary>
public sealed class UIModalWaitingFrame : Component
{
    public Transition tShow = null!;

    /// <summary>Opens the curtain, starting in the next frame.</summary>
    public void PlayStartEffect() => this.After(0, () => tShow.Play(Stage.Root.CloseModalWait));

    protected override void ConstructFromXML()
    {
        this.Listen(MsgType.GAME_START, Stage.Root.CloseModalWait);
        Scenes.Changed += OnSceneChanged;
        Disposed += () => Scenes.Changed -= OnSceneChanged;
    }

    private static void OnSceneChanged(string scene)
    {
        if (scene is SceneDef.PRELOAD or SceneDef.LOBBY)
        {
            Stage.Root.CloseModalWait();
        }
    }
}
