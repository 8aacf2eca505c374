/*
 * Shows a puzzle as an advertisement and switches the card between its watching and earned pages.
 * PlaceholderAdWindow calls it and keeps the time.
 */
using Ponder.UI.Lobby;

namespace Ponder.UI.Common;

/// <summary>The card of a placeholder ad: the picture and name of one of the game's own puzzles.</summary>
public sealed class UIPlaceholderAd : Component
{
    public Controller ctrlState = null!;
    public UIGameImg picture = null!;
    public Label txtName = null!;
    public Label txtCountdown = null!;
    public ProgressBar barWatched = null!;
    public Button btnClose = null!;
    public Button btnContinue = null!;
    public Transition tIn = null!;
    public Transition tEarned = null!;

    private string _countdownPattern = "";

    public void Advertise(GameName game)
    {
        txtName.Text = LobbyUtils.GetGameName(game);
        picture.Game = game;
    }

    public void ShowCountdown(float watched, float length)
    {
        ctrlState.Page = "watching";
        (barWatched.Value, barWatched.Max) = (watched, length);
        // Rounds up, so with a length of 5, 0.2 seconds watched still shows 5, and 0 appears only
        // at the full length.
        txtCountdown.Text = string.Format(_countdownPattern, (int)MathF.Ceiling(length - watched));
    }

    public void ShowEarned()
    {
        ctrlState.Page = "earned";
        tEarned.Play();
    }

    /// <summary>
    /// The label's initial text is the format pattern, and must be saved before ShowCountdown
    /// overwrites it.
    /// </summary>
    protected override void ConstructFromXML() => _countdownPattern = txtCountdown.Text;
}
