/*
 * Locks both buttons for the length of a spin and ties the start button to the coin-prize flag in
 * `RouletteModel`.
 */
namespace Ponder.UI.Lobby;

/// <summary>The content of a wheel that the player starts, and may leave while it stands still.</summary>
public abstract class UISpinFrame : Component
{
    public Controller ctrlRewardRouletteCount = null!;
    public UIWheel frmWheel = null!;
    public Button btnStartRoulette = null!;
    public Button btnBack = null!;

    public void Spin(int slot, Action onStopped)
    {
        btnStartRoulette.Enabled = btnBack.Enabled = false;
        frmWheel.Spin(slot, () =>
        {
            // Only leaving is allowed again here; the start button waits for the model's event.
            btnBack.Enabled = true;
            onStopped();
        });
    }

    protected override void ConstructFromXML()
    {
        var model = RouletteModel.inst;
        // Reset before listening, so this frame's handler does not run for it.
        model.rewardedRouletteCount = false;
        this.Listen(model, RouletteEvent.REWARD_ROULETTE_COUNT_UPDATE, () =>
        {
            ctrlRewardRouletteCount.Index = model.rewardedRouletteCount ? 1 : 0;
            btnStartRoulette.Enabled = true;
        });
    }
}
