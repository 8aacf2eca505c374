namespace Ponder.Puzzles.Windowless;

/// <summary>The way into a type without a window: loads its packages and level, and asks for the window all the same.</summary>
public sealed class WindowlessEntry : IPuzzleEntry
{
    internal static IReadOnlyDictionary<GameName, Steps> Types { get; } = new Dictionary<GameName, Steps>
    {
        [GameName.BALL_PUSH] = new(["BallPush"]),
        [GameName.SWIPE_AWAY] = new(["SwipeAway"]),
        [GameName.UNROLL3D] = new(["Unroll3D"], WindowId.UNROLL3D),
        [GameName.SANDBALL] = new(["SandBall"], WindowId.SAND_BALL),
        [GameName.MAZE_MORE] = new([], WindowId.MAZE_MORE, () => MazeMoreModel.inst),
        [GameName.ROPE] = new(["Rope"], WindowId.ROPE, () => RopeModel.inst),
        [GameName.ROLLING_BALL] = new(["Common", "RollingBall"], WindowId.ROLLING_BALL, () => RollingBallModel.inst),
        [GameName.LASER] = new(["Common", "Laser"], WindowId.LASER, () => LaserModel.inst),
        [GameName.SHIKAKU] = new(["Common", "Shikaku"], WindowId.SHIKAKU_GAME, () => ShikakuGameModel.inst),
        [GameName.IGNIS] = new(["Common", "Ignis"], Window: null, () => IgnisModel.inst),
    };

    public GameModelBase Model { get; private set; } = new();

    public bool Enter()
    {
        var steps = Types[GameSltInfo.name];
        Model = steps.Model?.Invoke() ?? new GameModelBase();
        Array.ForEach(steps.Packages, package => UITool.LoadUIPackage(package));
        if ((Model is LevelHolder holder && !holder.TryLoad(GameSltInfo.Stage)) || steps.Window is not { } window)
        {
            return false;
        }

        WindowManager.Open(window);
        Message.Send(MsgType.ENTER_GAME);
        return WindowManager.IsOpened(window);
    }

    public void Dispose() => Model.Dispose();

    /// <param name="Packages">The UI packages to load.</param>
    /// <param name="Window">The window to ask for; without one, <see cref="MsgType.ENTER_GAME"/> is not sent either.</param>
    /// <param name="Model">The model that takes the level, for a type that has levels.</param>
    internal sealed record Steps(string[] Packages, WindowId? Window = null, Func<LevelHolder>? Model = null);
}
