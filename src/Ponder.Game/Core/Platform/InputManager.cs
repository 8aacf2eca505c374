namespace Ponder;

/// <summary>The pointer as three events, for boards that track it outside the widget tree.</summary>
/// <remarks>Positions are screen pixels from the bottom left. Windows above a board do not hold these events back.</remarks>
public sealed class InputManager : Actor
{
    private InputManager()
    {
    }

    public event Action<Vector2>? onTouchBegin;

    /// <summary>Raised in every frame in which the button is held, the first included.</summary>
    public event Action<Vector2>? onTouchMove;

    public event Action<Vector2>? onTouchEnd;

    public static InputManager inst => Scope.Get(static () => Spawn(new InputManager()));

    protected override void OnCreate() => KeepAcrossScenes();

    protected override void OnFrame()
    {
        for (var i = 0; i < Pointer.Samples.Count; i++)
        {
            var sample = Pointer.Samples[i];
            var listeners = sample.Phase switch
            {
                PointerPhase.Down => onTouchBegin,
                PointerPhase.Up => onTouchEnd,
                _ => null,
            };
            listeners?.Invoke(FromBottomLeft(sample.Position));
        }

        if (Pointer.IsDown)
        {
            onTouchMove?.Invoke(FromBottomLeft(Pointer.Position));
        }
    }

    private static Vector2 FromBottomLeft(Vector2 position) => position with { Y = App.Height - position.Y };
}
