using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>Converts between the pixels of a screen and sizes that do not depend on its density.</summary>
public static class UnitCvtUtil
{
    public static int Pix2DP(int pix, float screenDpi) => (int)(ThirdSDK.inst.GetStandDpi() * pix / screenDpi);

    /// <summary>Rounds half up.</summary>
    public static (int X, int Y) Size2DP(Vector2 sizeInPix, float screenDpi)
    {
        var size = (sizeInPix * ThirdSDK.inst.GetStandDpi() / screenDpi) + new Vector2(0.5f);
        return ((int)size.X, (int)size.Y);
    }

    /// <summary>The pixels that a size on the virtual screen takes when the host draws it at <paramref name="scale"/>.</summary>
    public static Vector2 Size2Pix(Vector2 size, float scale) => size * scale;
}
