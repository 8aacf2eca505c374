namespace Ponder;

/// <summary>The game's one entry: a host sets up a scope and the save, calls <see cref="Start"/>, and runs frames.</summary>
public static class Boot
{
    public static void Start()
    {
        Scenes.Register(SceneDef.PRELOAD, () =>
        {
            _ = Core.inst;
            Actor.Spawn(new GameInit());
            Actor.Spawn(new UIToolkitInit());
            Actor.Spawn(new InitPreload());
        });
        Scenes.Register(SceneDef.LOBBY, () =>
        {
            Actor.Spawn(new InitLobby());
            Actor.Spawn(new GameThemeEffectManager());
        });
        Scenes.Load(SceneDef.PRELOAD);
    }
}
