namespace Ponder.Engine.Input;

/// <summary>Keys and typed text. The host posts them, and the next frame sees them.</summary>
public static class Keyboard
{
    /// <summary>The keys that went down since the last frame.</summary>
    public static IReadOnlyList<Key> Pressed => Current.Pressed;

    /// <summary>The text typed since the last frame.</summary>
    public static string Text => Current.Text;

    private static State Current => Scope.Get<State>();

    public static bool WasPressed(Key key) => Current.Pressed.Contains(key);

    /// <summary>Takes a key press, so that nobody else acts on it in this frame; false when there was none.</summary>
    public static bool Consume(Key key) => Current.Pressed.Remove(key);

    public static void Post(Key key) => Current.Posted.Add(key);

    public static void Post(string text) => Current.PostedText += text;

    /// <summary>Whether keys or text wait for the next frame.</summary>
    internal static bool HasPosted => Current.Posted.Count > 0 || Current.PostedText.Length > 0;

    internal static void BeginFrame()
    {
        var state = Current;
        (state.Pressed, state.Posted) = (state.Posted, state.Pressed);
        state.Posted.Clear();
        (state.Text, state.PostedText) = (state.PostedText, "");
    }

    private sealed class State
    {
        public List<Key> Posted = [], Pressed = [];
        public string PostedText = "", Text = "";
    }
}
