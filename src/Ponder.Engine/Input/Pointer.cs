namespace Ponder.Engine.Input;

/// <summary>The mouse or first finger. The host posts what happens, and the next frame sees all of it, in order.</summary>
public static class Pointer
{
    public static Vector2 Position => Current.Position;

    public static bool IsDown => Current.IsDown;

    /// <summary>What the pointer did since the last frame.</summary>
    public static IReadOnlyList<PointerSample> Samples => Current.Samples;

    private static State Current => Scope.Get<State>();

    public static void Post(PointerSample sample) => Current.Posted.Add(sample);

    /// <summary>Whether samples wait for the next frame.</summary>
    internal static bool HasPosted => Current.Posted.Count > 0;

    internal static void BeginFrame()
    {
        var state = Current;
        (state.Samples, state.Posted) = (state.Posted, state.Samples);
        state.Posted.Clear();
        foreach (var sample in state.Samples)
        {
            state.Position = sample.Position;
            state.IsDown = sample.Phase == PointerPhase.Down || (state.IsDown && sample.Phase != PointerPhase.Up);
        }
    }

    private sealed class State
    {
        public List<PointerSample> Posted = [], Samples = [];
        public Vector2 Position;
        public bool IsDown;
    }
}
