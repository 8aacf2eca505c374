namespace Ponder;

/// <summary>The bracket markup with one more tag: "[br]" breaks the line.</summary>
public sealed class MyUBBParser : MarkupParser
{
    public MyUBBParser() => DefineText("br", "\n");
}
