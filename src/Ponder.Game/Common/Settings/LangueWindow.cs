/*
 * Fills a list with language names, marks and scrolls to the current one, and on a new choice
 * changes the language before it restarts the game.
 */
using Ponder.UI.Common;

namespace Ponder;

/// <summary>Lists the languages, each by its own name, and restarts the game in the one chosen.</summary>
public sealed class LangueWindow : DialogWindow
{
    /// <summary>
    /// Rows are matched to codes by index, so the order must stay fixed while the window is open.
    /// </summary>
    private readonly List<string> _lstLangueCode = [.. LangueModel.inst.lstLangueCode];

    protected override void OnInit()
    {
        base.OnInit();
        var list = Skin<UILangueWindow>().lstLangue;
        list.Render<Button>((index, item) => item.Title = LangueDef.GetLangueName(_lstLangueCode[index]));
        list.Count = _lstLangueCode.Count;
        list.SelectedIndex = _lstLangueCode.IndexOf(LangueModel.inst.langueCode);
        list.ScrollTo(list.SelectedIndex);
        list.ItemClicked += OnItemClick;
    }

    private void OnItemClick(int index)
    {
        // Choosing the current language does nothing, and the window stays open.
        if (_lstLangueCode[index] != LangueModel.inst.langueCode)
        {
            LangueModel.inst.ChangeLangue(_lstLangueCode[index]);
            LobbyUtils.RestartGame();
            Close();
        }
    }
}
