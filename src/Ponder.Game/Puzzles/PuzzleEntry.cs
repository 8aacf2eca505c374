namespace Ponder;

/// <summary>The way into a puzzle: reads the selected level, fills the model and opens the play window.</summary>
/// <remarks>A level that is missing, or that any of these steps throws on, is logged and shown; the player stays in the lobby, or goes from a level to the stage list.</remarks>
public abstract class PuzzleEntry<TLevel> : IPuzzleEntry where TLevel : class
{
    public abstract GameModelBase Model { get; }

    public bool Enter()
    {
        // A window that is still open settles its own level before the model moves on.
        foreach (var window in WindowManager.Windows.OfType<PuzzleWindow>().ToList())
        {
            window.Close();
        }

        var stage = GameSltInfo.Stage;
        if (GameLevelDataTool.Read(stage) is { } text && TryOpen(text, stage))
        {
            Message.Send(MsgType.ENTER_GAME);
            return true;
        }

        // From the lobby the player stays where they chose the stage; from a level, the stage list is the way on.
        if (!LobbyUtils.IsInLobby())
        {
            LobbyUtils.BackToStage();
        }

        Toast.Show(Packages.Translate("This level could not be loaded."));
        return false;
    }

    public virtual void Dispose() => Model.Dispose();

    /// <summary>Reads a level's text. For one that cannot be played, throw or answer null.</summary>
    protected abstract TLevel? Parse(string text);

    /// <summary>Makes the model ready to play the level, <see cref="GameModelBase.isGuideLevel"/> included.</summary>
    protected abstract void Fill(TLevel level, StageId stage);

    protected abstract WindowId WindowOf(TLevel level);

    private bool TryOpen(string text, StageId stage)
    {
        try
        {
            var level = Parse(text) ?? throw new FormatException("The text holds no level.");
            Fill(level, stage);
            var window = WindowOf(level);
            WindowManager.Open(window);
            return WindowManager.IsOpened(window) ? true : throw new InvalidOperationException($"Window {window} did not open.");
        }
        catch (Exception fault)
        {
            Log.Error($"Level {stage.Key} of {stage.Game} cannot be played: {fault}");
            return false;
        }
    }
}
