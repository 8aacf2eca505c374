namespace Ponder.Workshop;

/// <summary>A sound effect: its path under "Sound/" and its notes.</summary>
public sealed record Sound(string Name, params Tone[] Tones)
{
    public string FilePath => Path.Combine(Resources.Root, "Sound", Name + ".wav");
}
