/*
 * Covers how PrefsManager keeps typed values in a JSON file, plain or scrambled with a codeword.
 * Open makes a new manager on the same "prefs.json" each time, so a second manager sees just what
 * the first one wrote to disk. That is how the tests tell saved values from those still in memory.
 */
namespace Ponder.Tests;

public sealed class PrefsManagerTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachTypeHasItsOwnListInTheFile()
    {
        var prefs = Open();
        // The second write must replace the first, so the JSON below holds a single entry for "a".
        prefs.SetString("a", "old");
        prefs.SetString("a", "b");
        prefs.SetInt("n", 1);
        prefs.SetBool("n", true);
        // A long has no list of its own; the value is dropped and leaves no trace in the file.
        prefs.AddDataToSaveFile("long", 1L);
        Assert.Equal((true, false, "none"), (prefs.HasKey("n"), prefs.HasKeyForString("n"), prefs.GetString("n", "none")));

        // One call removes "n" from both the int and the bool list.
        prefs.DeleteKey("n");
        Assert.Equal(
            """{"StringData":[{"Key":"a","Value":"b"}],"IntData":[],"UintData":[],"FloatData":[],"BoolData":[]}""",
            prefs.GetSaveFileAsJson());
    }

    [Theory]
    [InlineData("secret")]
    [InlineData("\u9000")]
    public void ScrambledValuesComeBack(string codeword)
    {
        var prefs = Open(codeword: codeword);
        // Items are split at commas on reading, so "b,c" returns as two items. Callers that need
        // an item whole must keep commas out of it.
        prefs.SetStringArray("words", ["中", "b,c"]);
        prefs.SetFloatArray("numbers", [0.5f, -2]);
        prefs.SetBoolArray("none", []);
        // Keys are scrambled along with the values.
        Assert.DoesNotContain("words", prefs.GetSaveFileAsJson());

        prefs = Open(codeword: codeword);
        Assert.Equal(["中", "b", "c"], prefs.GetStringArray("words"));
        Assert.Equal([0.5f, -2], prefs.GetFloatArray("numbers"));
        Assert.Empty(prefs.GetBoolArray("none"));
    }

    [Fact]
    public void WithoutAutoSaveOnlyAManualSaveWrites()
    {
        var prefs = Open(autoSave: false);
        prefs.SetUint("n", 7);
        Assert.False(Open().HasKey("n"));
        prefs.ManualySave();
        Assert.Equal(7u, Open().GetUint("n"));
    }

    [Fact]
    public void ADamagedFileIsSetAside()
    {
        var prefs = Open();
        prefs.OverwriteLocalSaveFile("{ broken");
        // The error surfaces on this read, which still answers with the caller's default of 3.
        _game.ExpectError("SAVE FILE IN WRONG FORMAT", () => Assert.Equal(3, prefs.GetInt("n", 3)));
        Assert.Equal("{ broken", File.ReadAllText(prefs.GetSaveFilePath() + ".damaged1"));
    }

    private static PrefsManager Open(bool autoSave = true, string codeword = "")
    {
        var prefs = new PrefsManager();
        prefs.Initialize(autoSave, "prefs.json", codeword);
        return prefs;
    }
}
