namespace Ponder;

/// <summary>What the layouts ask about the screen's edges.</summary>
public static class PlatformTool
{
    /// <summary>The height kept free under a display notch.</summary>
    public const int BANGS_HEIGHT = 60;

    public static bool isIOS => Capabilities.Platform == RuntimePlatform.IPhone;

    public static bool isAndroid => Capabilities.Platform == RuntimePlatform.Android;

    public static bool hasBangs => false;
}
