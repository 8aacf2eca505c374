namespace Ponder.Engine.Runtime;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which a loaded scene waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    public string Name => name;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal void Finish() => Progress = Ready;

    internal bool Step()
    {
        Progress = Progress >= Ready && AllowActivation ? 1 : Ready;
        return IsDone;
    }
}
