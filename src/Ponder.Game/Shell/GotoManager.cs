/*
 * Closes the open windows first, so that they cannot cover or outlive the stage selection opened
 * next.
 */
namespace Ponder;

/// <summary>Jumps to a screen from anywhere.</summary>
public sealed class GotoManager
{
    public static GotoManager Inst => Scope.Get<GotoManager>();

    public void GotoSelectStage(GameMode mode, GameName name)
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.OpenGameStage(mode, name);
    }
}
