using Ponder.Puzzles.MazeDash;
using Ponder.UI.Common;

namespace Ponder.UI.MazeDash;

/// <summary>The form, the board and the tools of the dash maze's editor.</summary>
public sealed class UIMazeDashEditorFrame : Component
{
    public UIEditorField txtMode = null!, txtLevel = null!, txtRowCount = null!, txtColCount = null!, txtPlayerCount = null!;
    public Button btnConfirm = null!;
    public Label txtCurrLevel = null!;
    public UIMazeDashPlayFrame frmPlay = null!;
    public Drawing graphMarks = null!;
    public Component frmTools = null!;
    public ListView lstMap = null!, lstItem = null!, lstPlayerColor = null!, lstPlayer = null!;
    public Button btnDeleteItem = null!, btnAddItemRelation = null!, btnDeleteItemRelation = null!;
    public Button btnGenerateAnswer = null!, btnGenerateAllAnswer = null!, btnSaveLevel = null!;

    /// <summary>Shows a level as it starts, with its relations and the numbers of its players.</summary>
    public void ShowLevel(MazeDashModelTool rules)
    {
        var level = rules.Level;
        txtCurrLevel.Text = level.Key;
        frmTools.Enabled = true;
        // Cells as in play; a board whose rows would reach past the editor's room keeps to it.
        var room = frmPlay.LocalBounds.Inflate(-SquareLayout.Rim);
        frmPlay.Build(rules, room, Math.Min(MazeDashDefine.CellSize(level.colCount), MathF.Floor(room.Height / level.rowCount)));
        frmPlay.Show(rules.Start());
        graphMarks.Paint = (painter, _) => PaintMarks(painter, level);
        lstPlayer.Render<Button>((index, button) => button.Title = $"{index + 1}");
        lstPlayer.Count = level.lstPlayerData.Count;
    }

    /// <summary>Fills the lists of items and colours; the arrow points the way in which it would be placed.</summary>
    public void ShowCatalogue(MazeDashConfigData config, MazeDashDirection arrow)
    {
        lstItem.Render<Button>((index, button) =>
        {
            var kind = config.dicItemData.Values.ElementAt(index);
            button.DisposeChildren();
            button.Add(UIMazeDashItemRender.Of(kind, Rect.Around(button.Size / 2, 48), kind.Pointing(kind.Placed(arrow))));
        });
        lstItem.Count = config.dicItemData.Count;
        lstPlayerColor.Render<Button>((index, button) => button.Fill = MazeDashArt.BodyColor(index));
        lstPlayerColor.Count = config.colorCount;
    }

    /// <summary>Rings the tool in use, and no other.</summary>
    public void Select(Widget tool)
    {
        foreach (var button in frmTools.Descendants().OfType<Button>())
        {
            button.Selected = button == tool;
        }
    }

    private void PaintMarks(Painter painter, MazeDashLevelData level)
    {
        var layout = frmPlay.Layout;
        foreach (var (pos, related) in level.dicPosRelation)
        {
            related.ForEach(other => painter.Line(layout.CenterOf(pos), layout.CenterOf(other), Palette.Red, MazeDashDefine.RELATION_LINE_WIDTH));
        }

        foreach (var (index, player) in level.lstPlayerData.Index())
        {
            painter.Text($"{index + 1}", layout.RectOf(player.initIndex).At(0.15f, 0.15f), 20, Palette.Ink);
        }
    }
}
