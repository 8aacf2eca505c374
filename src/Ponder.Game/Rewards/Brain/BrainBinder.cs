/*
 * Describes the brain windows to the window system: Package ties each window id to its window and
 * frame class and hands over BindAll, which binds the component classes under the same UI package
 * name.
 */
using Ponder.UI.Brain;

namespace Ponder;

/// <summary>The four brain windows and their component classes.</summary>
public static class BrainBinder
{
    private const string Name = UIPackageName.BRAIN;

    /// <summary>
    /// Opening BRAIN_ADD_EFFECT needs a BrainType as argument 0, from which its window is built.
    /// </summary>
    public static WindowPackage Package => new(
        Name,
        BindAll,
        WindowInfo.Of<BrainWindow, UIBrainFrame>(WindowId.BRAIN),
        WindowInfo.Of<BrainTipWindow, UIBrainTipFrame>(WindowId.BRAIN_TIP),
        WindowInfo.Of<BrainRankWindow, UIBrainRankFrame>(WindowId.BRAIN_RANK),
        WindowInfo.Of<BrainAddEffectWindow, UIBrainAddEffectFrame>(WindowId.BRAIN_ADD_EFFECT, args => new(args.Get<BrainType>(0))));

    public static void BindAll()
    {
        Packages.Bind<UIBrainFrame>(Name);
        Packages.Bind<UIBrainRadarChart>(Name);
        Packages.Bind<UIBrainAttribute>(Name);
        Packages.Bind<UIBrainAttributeRender>(Name);
        Packages.Bind<UIBrainFriendRank>(Name);
        Packages.Bind<UIBrainTipFrame>(Name);
        Packages.Bind<UIBrainRankFrame>(Name);
        Packages.Bind<UIBrainRankRender>(Name);
        Packages.Bind<UIBrainAddEffectFrame>(Name);
    }
}
