namespace Ponder;

/// <summary>What all windows share: the length of their animations, their sounds, and who hears of every open and close.</summary>
public sealed class WindowDefaults
{
    public static WindowDefaults inst => Scope.Get<WindowDefaults>();

    public float fadeInDuration { get; set; } = 0.5f;

    public float fadeOutDuration { get; set; } = 0.3f;

    public AudioClip? openAudio { get; set; }

    public AudioClip? closeAudio { get; set; }

    public Action? calleeWindowOpen { get; set; }

    public Action? calleeWindowClose { get; set; }
}
