namespace Ponder;

/// <summary>The current selection: the lobby writes it, the puzzles and the end-of-level window read it.</summary>
public static class GameSltInfo
{
    public static GameName name
    {
        get => Current.Name;
        set => Current.Name = value;
    }

    public static GameMode mode
    {
        get => Current.Mode;
        set => Current.Mode = value;
    }

    /// <summary>The stage, counted from 1.</summary>
    public static int num
    {
        get => Current.Num;
        set => Current.Num = value;
    }

    /// <summary>The selection as a value, which stays true when the player moves on.</summary>
    public static StageId Stage
    {
        get => new(name, mode, num);
        set => (name, mode, num) = value;
    }

    private static State Current => Scope.Get<State>();

    private sealed class State
    {
        public GameName Name;
        public GameMode Mode;
        public int Num;
    }
}
