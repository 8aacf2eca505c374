namespace Ponder;

/// <summary>How a brain attribute is shown: its colour, and the item that animates a gain.</summary>
public readonly record struct BrainLook(Color Color, string Effect)
{
    public static BrainLook Of(BrainType type) => type switch
    {
        BrainType.LOGIC => new(Palette.Blue, "Brain/LogicAddEffect"),
        BrainType.DIGITAL => new(Palette.Orange, "Brain/DigitalAddEffect"),
        BrainType.CREATIVE => new(Palette.Pink, "Brain/CreativeAddEffect"),
        BrainType.ANALYSIS => new(Palette.Teal, "Brain/AnalysisAddEffect"),
        _ => new(Palette.Purple, "Brain/ImaginationEffect"),
    };
}
