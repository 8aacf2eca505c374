/*
 * Lists the themes and writes a clicked one to CharModel, whose change event redraws the
 * selection.
 */
namespace Ponder.UI.Common;

/// <summary>The theme picker. Every theme is free.</summary>
public sealed class UIGameThemePurchaseFrame : Component
{
    public ListView lstTheme = null!;

    public void Init()
    {
        var player = CharModel.inst;
        // Only the part before a hyphen or underscore counts: "ar-EG" gives "ar". The device's
        // language decides here, not the one chosen in the game.
        var isArabic = Ports.inst.Device.Language.Split('-', '_')[0] == LangueCode.ar;
        GameTheme[] themes = [.. Enum.GetValues<GameTheme>().Where(theme => !isArabic || theme != GameTheme.CHRISTMAS)];
        lstTheme.Render<Button>((index, item) =>
        {
            item.Get<Controller>("ctrlThemeSelect").Page = themes[index].ToString();
            item.Selected = themes[index] == player.gameTheme;
        });
        // As many columns as themes puts them all in one row.
        lstTheme.Count = lstTheme.Columns = themes.Length;
        lstTheme.ItemClicked += index => player.gameTheme = themes[index];
        this.Listen(player, CharEvent.GAME_THEME_CHANGE, lstTheme.Refresh);
    }
}
