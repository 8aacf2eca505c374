/*
 * Binds the component classes of the shell's and the puzzles' UI packages and enters their windows
 * in WindowManager, once per scope. The rest are shortcuts that open or close particular windows
 * by id.
 */
namespace Ponder;

/// <summary>Fills the window registry.</summary>
public static class WinTool
{
    /// <summary>The packages of the screens around the puzzles; each puzzle brings its own.</summary>
    private static IEnumerable<WindowPackage> ShellPackages =>
    [
        PreloadBinder.Package,
        CommonBinder.Package,
        LobbyBinder.Package,
        AdsBinder.Package,
        RewardsBinder.Package,
        MissionBinder.Package,
        BrainBinder.Package,
    ];

    /// <summary>Binds every package and registers its windows; a second call does nothing.</summary>
    public static void RegisteWindows()
    {
        if (Scope.Find<Done>() is not null)
        {
            return;
        }

        Scope.Set(new Done());
        // A puzzle module whose Package is null is dropped by OfType.
        foreach (var package in ShellPackages.Concat(PuzzleCatalog.Modules.Select(module => module.Package).OfType<WindowPackage>()))
        {
            InitWindowPackage(package);
        }
    }

    public static void InitWindowPackage(WindowPackage package)
    {
        package.BindAll();
        foreach (var window in package.Windows)
        {
            // The registry gets a copy that carries the package's name, because WindowManager
            // loads the package by that name before it shows a new window.
            WindowManager.Register(window with { packageName = package.Name });
        }
    }

    /// <summary>
    /// Calls are not counted: one false asks to close the blocking window, however often true was
    /// passed.
    /// </summary>
    public static void BlockTouch(bool block)
    {
        if (block)
        {
            WindowManager.Open(WindowId.TOUCH_BLOCK);
        }
        else
        {
            WindowManager.Close(WindowId.TOUCH_BLOCK);
        }
    }

    public static void Blink(Action onBlink) => WindowManager.Open(WindowId.WIN_SWEEP, onBlink);

    public static void FlashTip(string htmlText) => WindowManager.Open(WindowId.FLASH_TIP, htmlText);

    private sealed class Done;
}
