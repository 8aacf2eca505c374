using Ponder.UI.Common;

namespace Ponder;

/// <summary>
/// A placeholder ad on screen. Like a real ad it is none of the game's windows: it lies above them all, and closing them leaves it.
/// </summary>
public sealed class PlaceholderAdWindow : Window
{
    public const float VideoSeconds = 5;

    private const int AboveAllWindows = 9000;

    private readonly UIPlaceholderAd _card = UIPlaceholderAd.CreateInstance();
    private float? _watched;

    public PlaceholderAdWindow(bool isVideo)
    {
        (Content, IsModal, SortingOrder) = (_card, true, AboveAllWindows);
        _watched = isVideo ? 0 : null;
    }

    /// <summary>A video has been watched to its end.</summary>
    public event Action? Watched;

    protected override void OnInit()
    {
        // A real ad takes the screen from the game, so the puzzle clocks stand still under this one too.
        SoundTool.inst.SetMusicAdMute(true);
        Message.Send(MsgType.MENU_OPEN);
        Disposed += () =>
        {
            SoundTool.inst.SetMusicAdMute(false);
            Message.Send(MsgType.MENU_CLOSE);
        };
        _card.btnClose.Clicked += Dispose;
        _card.btnContinue.Clicked += Dispose;
        _card.Advertise(PickGame());
        _card.tIn.Play();
        Watch(0);
    }

    protected override void OnUpdate()
    {
        Watch(Clock.Delta);
        if (Keyboard.Consume(Key.Back))
        {
            Dispose();
        }
    }

    /// <summary>Any puzzle but the one being played.</summary>
    private static GameName PickGame() =>
        Rng.Pick([.. LobbyModel.inst.lstGames.Where(IsWorthShowing).DefaultIfEmpty(GameName.BLOCK)]);

    private static bool IsWorthShowing(GameName game) => game != GameSltInfo.name && PuzzleCatalog.Find(game) is not null;

    private void Watch(float seconds)
    {
        _watched += seconds;
        if (_watched >= VideoSeconds)
        {
            _watched = null;
            _card.ShowEarned();
            Watched?.Invoke();
        }
        else if (_watched is { } watched)
        {
            _card.ShowCountdown(watched, VideoSeconds);
            Schedule.Frame();
        }
    }
}
