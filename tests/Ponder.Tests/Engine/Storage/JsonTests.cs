/*
 * Checks which departures from strict JSON are accepted and how the two parsing methods report
 * malformed text.
 */
namespace Ponder.Tests;

public sealed class JsonTests
{
    [Theory]
    [InlineData("""{ "a": 1, "a": 2 }""")]
    [InlineData("""[{ "b": { "c": 1, "c": 1 } }]""")]
    [InlineData("""{ "a": 1, }{""")]
    public void AMemberNamedTwiceMakesTheTextMalformed(string text)
    {
        // `Parse` answers null where `ParseDocument` throws for the same text.
        Assert.Null(Json.Parse(text));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => Json.ParseDocument(text).Dispose());
    }

    [Fact]
    public void CommentsTrailingCommasAndTheSameNameInTwoObjectsAreFine()
    {
        var node = Json.Parse("""{ "a": [{ "n": 1 }, { "n": 2 },], /* note */ "b": "x", }""");

        Assert.Equal((2, "x"), (node?["a"]?[1]?["n"].AsInt(), node?["b"].AsString()));
        Assert.Equal(3, Json.Parse("3").AsInt());
        // The literal null also gives null, so this result alone does not mean the text was
        // malformed.
        Assert.Null(Json.Parse("null"));
    }
}
