namespace Ponder.Engine.Runtime;

/// <summary>The kinds of device that a build of a game is made for.</summary>
public enum RuntimePlatform
{
    Android,
    IPhone,
}
