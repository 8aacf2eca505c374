/*
 * Draws the level and experience from CharModel at construction and again on either event. A
 * change of level needs a redraw of the bar as well, because its maximum comes from the current
 * level's data.
 */
namespace Ponder.UI.Lobby;

/// <summary>The player's level, and the experience gathered towards the next.</summary>
public sealed class UILevelCom : Component
{
    public Panel lblLv = null!;
    public Label lblTitle = null!;
    public ProgressBar pgExp = null!;

    protected override void ConstructFromXML()
    {
        this.Listen(CharModel.inst, CharEvent.EXP_UPDATE, Refresh);
        this.Listen(CharModel.inst, CharEvent.LEVEL_UPDATE, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        var player = CharModel.inst;
        lblLv.Title = $"{player.level}";
        lblTitle.Text = string.Format(GameText.ONE_LINE_1, player.level);
        (pgExp.Value, pgExp.Max) = (player.exp, player.GetLevelData(player.level).exp);
    }
}
