namespace Ponder.Workshop;

public sealed partial class HeadlessGame
{
    /// <summary>Waits for a rewarded video, watches it to its end and collects the reward.</summary>
    public void WatchVideo()
    {
        Find<PlaceholderAdWindow>();
        Advance(PlaceholderAdWindow.VideoSeconds);
        Tap("btnContinue");
        Step(2);
    }

    /// <summary>Waits for an ad and closes it at once; a video then gives nothing.</summary>
    public void CloseAd()
    {
        Find<PlaceholderAdWindow>();
        Tap("btnClose");
        Step(2);
    }
}
