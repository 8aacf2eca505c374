namespace Ponder.Puzzles.Strokes;

/// <summary>Counts the lines drawn in quick succession, each of which sounds a note higher.</summary>
public sealed class LinkRun
{
    public const float CONTINUOUS_LINK_TIME = 5;
    public const int CONTINUOUS_LINK_SOUND_COUNT = 15;

    private double _lastLinkTime;

    public int Count { get; private set; }

    /// <summary>The resource path of the latest link's note.</summary>
    public string Sound => $"Sound/OneLine/link_connect{Math.Clamp(Count, 1, CONTINUOUS_LINK_SOUND_COUNT)}";

    public void Add()
    {
        Count = Clock.Time - _lastLinkTime > CONTINUOUS_LINK_TIME ? 1 : Count + 1;
        _lastLinkTime = Clock.Time;
    }

    public void Restart() => Count = 0;
}
