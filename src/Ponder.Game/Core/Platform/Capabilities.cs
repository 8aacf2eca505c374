namespace Ponder;

/// <summary>The platform that the game answers for: the phone build's, whichever host it runs on.</summary>
public static class Capabilities
{
    public static RuntimePlatform Platform => RuntimePlatform.Android;

    public static string Os => "Android";
}
