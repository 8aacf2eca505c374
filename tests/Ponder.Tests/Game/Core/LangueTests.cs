/*
 * Follows a language from the system's locale to the texts on screen. FromLocale turns a tag and a
 * country into a code, LangueModel holds the current code, and its Init loads the table
 * "Langue/<code>_code" that GameText then reads. Tests swap or hide that table through Resources
 * before they call Init, since a later change would miss the load.
 */
namespace Ponder.Tests;

public sealed class LangueTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A script in the tag outweighs the country: zh-Hans-HK is simplified although HK is given.
    /// Tamil has no code here, so the region MY leads to Malay, and an empty tag ends at English.
    /// </summary>
    [Theory]
    [InlineData("es-MX", "MX", "es")]
    [InlineData("zh", "", "zh_CN")]
    [InlineData("zh-TW", "TW", "zh_TW")]
    [InlineData("zh-Hans-HK", "HK", "zh_CN")]
    [InlineData("ta-MY", "MY", "ms")]
    [InlineData("", "", "en_US")]
    public void TheSystemLanguageChoosesACode(string tag, string country, string code) =>
        Assert.Equal(code, LangueTool.FromLocale(tag, country));

    [Fact]
    public void ALanguageThatIsNotOfferedFallsBackToEnglish()
    {
        Prefs.SetString("langue_code", "tr");
        LangueModel.inst.ChangeLangue(LangueCode.en_US);
        // The stored "tr" outlives the change, so the code in use and the stored preference may
        // differ.
        Assert.Equal(("en_US", "tr"), (LangueModel.inst.langueCode, Prefs.GetString("langue_code")));
    }

    [Theory]
    [InlineData("""<t original="a">again</t>""")]
    [InlineData("""<t original="b"/>""")]
    public void ABadEntryEndsTheLoadAndKeepsThoseBeforeIt(string entry)
    {
        // The table holds a good entry, an XML comment to be skipped, the bad entry, and one more
        // that must not be reached.
        Resources.Overlay("Langue/en_US_code", $"""<all><t original="a">one</t><!-- note -->{entry}<t original="c">three</t></all>""");
        _game.ExpectError("empty or repeated entry", LangueModel.inst.Init);
        // "one" shows that the repeat did not overwrite the first text; "c" comes back as its own
        // key because loading had stopped.
        Assert.Equal(("one", "c"), (GameText._("a"), GameText._("c")));
    }

    [Fact]
    public void AMissingTableLeavesTheSourceTexts()
    {
        Resources.Hide("Langue/en_US_code");
        _game.ExpectError("un find langue code text @en_US", LangueModel.inst.Init);
        Assert.Equal("数独", GameText.GAME_SUDOKU);
    }

    /// <summary>The mode purchase takes coins, though its source text speaks of diamonds.</summary>
    [Theory]
    [InlineData("en_US", "coins")]
    [InlineData("zh_CN", "金币")]
    [InlineData("zh_TW", "金幣")]
    [InlineData("pt", "moedas")]
    [InlineData("ru", "монет")]
    [InlineData("ja", "コイン")]
    [InlineData("es", "monedas")]
    [InlineData("ko", "코인")]
    [InlineData("id", "koin")]
    [InlineData("de", "Münzen")]
    [InlineData("ms", "syiling")]
    [InlineData("th", "เหรียญ")]
    [InlineData("vi", "xu")]
    [InlineData("it", "monete")]
    [InlineData("fr", "pièces")]
    public void TheModePurchaseAsksForCoinsInEveryLanguage(string code, string coins)
    {
        // The code must be chosen before Init, which loads the table for the code then current.
        LangueModel.inst.ChangeLangue(code);
        LangueModel.inst.Init();
        // Format also guards the placeholders: a translation that asks for an argument beyond {0}
        // would throw.
        Assert.Contains(coins, string.Format(GameText.COMMON_7, 300));
    }
}
