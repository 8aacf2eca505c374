namespace Ponder.UI.Gear;

/// <summary>The classes behind the items of the "Gear" package.</summary>
public static class GearBinder
{
    public static void BindAll()
    {
        Packages.Bind<UIGearGameFrame>(UIPackageName.GEAR);
        Packages.Bind<UIGearPlayFrame>(UIPackageName.GEAR);
        Packages.Bind<UIGearInventoryFrame>(UIPackageName.GEAR);
    }
}
