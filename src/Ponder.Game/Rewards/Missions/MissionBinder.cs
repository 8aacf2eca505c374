/*
 * Ties the mission window to its frame and hands over BindAll, which registers the component
 * classes under the same package name that the window uses.
 */
using Ponder.UI.Mission;

namespace Ponder;

/// <summary>The mission window and its component classes.</summary>
public static class MissionBinder
{
    private const string Name = UIPackageName.MISSION;

    public static WindowPackage Package => new(Name, BindAll, WindowInfo.Of<MissionWindow, UIMissionFrame>(WindowId.MISSION));

    public static void BindAll()
    {
        Packages.Bind<UIMissionFrame>(Name);
        Packages.Bind<UIMissionRender>(Name);
        Packages.Bind<UIOnceRewardBtn>(Name);
    }
}
