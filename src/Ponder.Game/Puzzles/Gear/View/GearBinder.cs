namespace Ponder.UI.Gear;

/// <summary>The classes behind the items of the "Gear" package.</summary>
public static class GearBinder
{
    public const string Package = "Gear";

    public static void BindAll()
    {
        Packages.Bind<UIGearGameFrame>(Package);
        Packages.Bind<UIGearPlayFrame>(Package);
        Packages.Bind<UIGearInventoryFrame>(Package);
    }
}
