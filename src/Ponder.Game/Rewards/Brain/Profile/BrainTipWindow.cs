/*
 * Builds one line per attribute, with its name as a heading and then the games whose brief has
 * that brain type, and fits the card to the result.
 */
using Ponder.UI.Brain;

namespace Ponder;

/// <summary>Tells which puzzles train which attribute, on a card as tall as that takes.</summary>
public sealed class BrainTipWindow : DialogWindow
{
    protected override void OnInit()
    {
        base.OnInit();
        var text = Skin<UIBrainTipFrame>().txtBrainGames;
        text.Text = string.Join("\n", BrainModel.inst.arrBrainType.Select(Describe));
        // The window gives up the height the text leaves unused: a 400-high label showing 300 of
        // text makes it 100 shorter, and a taller text makes it grow. The text must be set first.
        Height -= text.Height - text.ShownText!.Height;
        Refit();
    }

    private static string Describe(BrainType type)
    {
        var lobby = LobbyModel.inst;
        var games = lobby.arrGameShowOrder
            .Where(game => game != GameName.DEF && !LobbyUtils.IsExtendGame(game) && lobby.GetGameBrief(game).brainType == type)
            .Select(LobbyUtils.GetGameName);
        var heading = $"[b][color=accent]{BrainModel.GetBrainTypeDesc(type)}[/color][/b]";
        // Filling both places with nothing leaves only the separator, as the current language
        // writes it.
        var comma = string.Format(GameText._("{0}, {1}"), "", "");
        return string.Format(GameText.COMMON_20, heading, string.Join(comma, games));
    }
}
