/*
 * Lists the attributes in the order of the model's arrBrainType. RenderRow is registered once and
 * holds no values of its own; it reads them from the model for each row, so a changed value needs
 * only a refresh of the list.
 */
namespace Ponder.UI.Brain;

/// <summary>The list of the five attributes.</summary>
public sealed class UIBrainAttribute : Component
{
    public ListView lstBrainAttribute = null!;

    protected override void ConstructFromXML()
    {
        lstBrainAttribute.Render<UIBrainAttributeRender>(RenderRow);
        lstBrainAttribute.Count = BrainModel.inst.arrBrainType.Count;
        this.Listen(BrainModel.inst, BrainEvent.BRAIN_VALUE_UPDATE, lstBrainAttribute.Refresh);
    }

    private static void RenderRow(int index, UIBrainAttributeRender row)
    {
        var type = BrainModel.inst.arrBrainType[index];
        var value = BrainModel.inst.GetBrainValue(type);
        // Only even indexes show the background, which stripes the list from the first row on.
        row.imgBg.Visible = index % 2 == 0;
        row.imgDot.Fill = BrainLook.Of(type).Color;
        row.txtBrainType.Text = BrainModel.GetBrainTypeDesc(type);
        row.txtBrainValue.Text = $"{value}";
        row.txtBrainTop.Text = $"{BrainModel.GetBrainTop(value)}%";
    }
}
