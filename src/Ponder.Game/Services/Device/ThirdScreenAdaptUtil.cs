namespace Ponder.ThirdSdk;

/// <summary>What is known of the screen and its maker.</summary>
public static class ThirdScreenAdaptUtil
{
    public const int StandDpi = 160;

    private static readonly (string Name, int Code)[] Makers = [("SAMSUNG", 5), ("HUAWEI", 1), ("VIVO", 4), ("OPPO", 3), ("XIAOMI", 2)];

    /// <summary>The code of the maker that the device's model names; 0 for any other.</summary>
    public static int manufacturer => ManufacturerOf(Ports.inst.Device.Model);

    public static int ManufacturerOf(string model) =>
        Makers.FirstOrDefault(maker => model.Contains(maker.Name, StringComparison.OrdinalIgnoreCase)).Code;
}
