/*
 * Checks that hidden and overlaid resources last as long as one game, that paths cannot climb out
 * of the folder, and that malformed JSON reads as null.
 */
namespace Ponder.Tests;

public sealed class ResourcesTests
{
    [Fact]
    public void OverlaysLastForOneGameAndPathsStayInsideTheFolder()
    {
        using (HeadlessGame.StartBare())
        {
            Resources.Hide("Sound/finish");
            // The leading byte order mark must not appear in the text.
            Resources.Overlay("Sound/extra", "\uFEFFtext");
            Assert.Null(Resources.Bytes("Sound/finish"));
            Assert.Equal("text", Resources.Text("Sound/extra"));
            // Intersecting leaves out the other shipped sounds, so adding one does not break the
            // test.
            Assert.Equal(["Sound/extra"], Resources.List("Sound").Intersect(["Sound/extra", "Sound/finish"]));
        }

        using var game = HeadlessGame.StartBare();
        Assert.True(Resources.Exists("Sound/finish"));
        Assert.False(Resources.Exists("Sound/extra"));
        Assert.False(Resources.Exists("../Ponder.slnx"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"a\":")]
    [InlineData("{\"a\":1,\"a\":2}")]
    public void MalformedJsonReadsAsNothing(string? text) => Assert.Null(Json.Parse(text));
}
