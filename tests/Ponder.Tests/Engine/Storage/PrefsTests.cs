/*
 * Checks how preferences travel between memory and a save. Values can be read back as soon as they
 * are set, but reach the save only when frames run, grouped into one write. `FlakySave` stands in
 * for the disk in the tests of writing and of failure, while the test of unreadable values
 * restarts a game on its own save.
 */
using System.Text.Json.Serialization;

namespace Ponder.Tests;

public sealed partial class PrefsTests
{
    [Fact]
    public void TheWritesOfAFrameReachTheSaveTogether()
    {
        var save = new FlakySave();
        using var game = Start(save);
        Prefs.SetInt("coins", 5);
        Prefs.SetString("stage", "1_1");
        Assert.Equal(5, Prefs.GetInt("coins"));
        Assert.Empty(save.Written);

        game.Step(3);
        // Setting the value it already has must not cause a second write.
        Prefs.SetInt("coins", 5);
        game.Step();
        Assert.Equal(["coins stage"], save.Written);
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndTriedAgain()
    {
        var save = new FlakySave { IsFull = true };
        using var game = Start(save);
        List<SaveTrouble> told = [];
        Prefs.SetInt("coins", 5);
        game.Step();
        // The listener arrives after the first failure and is still told; twenty more seconds of
        // failing must not tell it again.
        Prefs.OnTrouble(told.Add);
        Prefs.SetInt("tips", 3);
        game.Advance(20);
        Assert.Equal([SaveTrouble.WriteFailed], told);
        Assert.Equal(5, Prefs.GetInt("coins"));

        save.IsFull = false;
        game.Advance(6);
        // The failed change was kept and goes out together with the later one.
        Assert.Equal(["coins tips"], save.Written);
    }

    [Fact]
    public void UnreadableValuesAreKeptUnderOtherKeys()
    {
        using var game = HeadlessGame.StartBare();
        foreach (var text in (string[])["{broken", "null"])
        {
            Prefs.SetString("record", text);
            Assert.Null(Prefs.GetJson("record", TestJson.Default.Record));
        }

        Prefs.SetString("coins", "many");
        Assert.Equal(7, Prefs.GetInt("coins", 7));
        Prefs.SetInt("coins", 1);
        // Written to the save directly because the setters could not produce them: one is too
        // large for an int, the other for a float.
        game.Save.Write(new Dictionary<string, object?> { ["tips"] = long.MaxValue, ["paid"] = 1e300 });
        game.Restart();
        Assert.Equal((3, 0.5f), (Prefs.GetInt("tips", 3), Prefs.GetFloat("paid", 0.5f)));
        Prefs.SetInt("tips", 1);
        Prefs.SetJson("record", new Record("\"三\"", new Vector2(1.5f, -2)), TestJson.Default.Record);
        game.Restart();

        // Each unreadable value gets its own number, so the second does not overwrite the first.
        Assert.Equal("{broken", Prefs.GetString("record.unreadable1"));
        Assert.Equal("null", Prefs.GetString("record.unreadable2"));
        Assert.Equal("many", Prefs.GetString("coins.unreadable1"));
        Assert.Equal((long.MaxValue, 1e300), (game.Save.Load()["tips.unreadable1"], game.Save.Load()["paid.unreadable1"]));
        Assert.Equal(2, game.Warnings.Count(warning => warning.Contains("tips") || warning.Contains("paid")));
        Assert.Equal("""{"Name":"\"三\"","At":{"x":1.5,"y":-2}}""", Prefs.GetString("record"));
        Assert.Equal(new Vector2(1.5f, -2), Prefs.GetJson("record", TestJson.Default.Record)?.At);
    }

    private static HeadlessGame Start(ISave save) => HeadlessGame.Start(new GameOptions { Bare = true, Save = save });

    private sealed record Record(string Name, Vector2 At);

    [JsonSourceGenerationOptions(Converters = [typeof(Vector2JsonConverter)])]
    [JsonSerializable(typeof(Record))]
    private sealed partial class TestJson : JsonSerializerContext;

    private sealed class FlakySave : ISave
    {
        public bool IsFull { get; set; }

        public List<string> Written { get; } = [];

        public Dictionary<string, object> Load() => [];

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failed write adds nothing to the
        /// list. Sorting the keys makes the result independent of dictionary order.
        /// </summary>
        public void Write(IReadOnlyDictionary<string, object?> changes) =>
            Written.Add(IsFull ? throw new IOException("disk full") : string.Join(' ', changes.Keys.Order()));
    }
}
