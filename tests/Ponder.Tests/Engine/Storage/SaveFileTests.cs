/*
 * Checks the save file on a real disk, in a scratch folder that belongs to each test. `Run` plays
 * one session from opening the save to closing it, so values seen in a later run must have come
 * from the file.
 */
namespace Ponder.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAcrossRuns()
    {
        Run(() =>
        {
            Prefs.SetInt("int", int.MinValue);
            // A whole number must still come back as a float, and the key below is only text
            // despite its quotes and SQL.
            Prefs.SetFloat("float", 2f);
            Prefs.SetFloat("nan", float.NaN);
            Prefs.SetString("'); DROP TABLE prefs; --", "12");
            Prefs.SetInt("gone", 1);
        });
        Run(() => Prefs.Delete("gone"));
        Run(() =>
        {
            Assert.Equal(int.MinValue, Prefs.GetInt("int"));
            Assert.Equal(2f, Prefs.GetFloat("float"));
            Assert.Equal("12", Prefs.GetString("'); DROP TABLE prefs; --"));
            Assert.False(Prefs.HasKey("gone"));
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedFileIsKeptAndTheGameStartsFresh(int firstRuinedByte)
    {
        Run(() => Prefs.SetInt("coins", 5));
        var ruined = File.ReadAllBytes(_folder["save.db"]);
        // Starting at 0 ruins the whole file; starting at 4096 leaves its beginning intact, so the
        // damage lies further in.
        ruined.AsSpan(firstRuinedByte).Fill(0x55);
        File.WriteAllBytes(_folder["save.db"], ruined);

        List<SaveTrouble> told = [];
        Run(() =>
        {
            Prefs.OnTrouble(told.Add);
            Assert.False(Prefs.HasKey("coins"));
            Prefs.SetInt("coins", 1);
        });
        Run(() =>
        {
            Prefs.OnTrouble(told.Add);
            Assert.Equal(1, Prefs.GetInt("coins"));
        });
        // The list spans both runs, so the second one, on the fresh file, reported nothing.
        Assert.Equal([SaveTrouble.Damaged], told);
        Assert.Equal(ruined, File.ReadAllBytes(_folder["save.damaged-1.db"]));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstEnds()
    {
        // `Run` already holds the folder open, so this is the second copy.
        Run(() => Assert.Throws<SaveInUseException>(() => new SaveFile(_folder.Path)));
        new SaveFile(_folder.Path).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsWrittenOnceItCan()
    {
        File.WriteAllText(_folder["data"], "a file is in the way");
        using var save = new SaveFile(_folder["data"]);
        Dictionary<string, object?> changes = new() { ["coins"] = 5L };
        Assert.Empty(save.Load());
        // Loading treats the blocked folder as an empty save, but writing must fail, and the same
        // object must work once the way is free.
        Assert.ThrowsAny<IOException>(() => save.Write(changes));

        File.Delete(_folder["data"]);
        save.Write(changes);
        Assert.Equal(5L, save.Load()["coins"]);
    }

    private void Run(Action play)
    {
        using var save = new SaveFile(_folder.Path);
        // Disposed before the save, in reverse order of declaration, so the game can still write
        // while it shuts down.
        using var game = HeadlessGame.Start(new GameOptions { Bare = true, Save = save });
        play();
    }
}
