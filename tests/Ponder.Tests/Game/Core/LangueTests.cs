using System.Reflection;
using System.Text.RegularExpressions;

namespace Ponder.Tests;

public sealed class LangueTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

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
        Assert.Equal(("en_US", "tr"), (LangueModel.inst.langueCode, Prefs.GetString("langue_code")));
    }

    [Fact]
    public void EnglishTranslatesEveryTextAndKeepsItsSlots()
    {
        var texts = typeof(GameText).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => !property.Name.StartsWith("LANGUE_", StringComparison.Ordinal))
            .Select(property => (property, source: (string)property.GetValue(null)!))
            .ToList();
        LangueModel.inst.Init();
        Assert.All(texts, text =>
        {
            var english = (string)text.property.GetValue(null)!;
            Assert.DoesNotMatch(@"[\u2e80-\uffff]", english);
            Assert.Equal(Slots(text.source), Slots(english));
        });
        Assert.Contains("coins", GameText.COMMON_7);

        static IEnumerable<string> Slots(string text) => Regex.Matches(text, @"\{\d\}").Select(slot => slot.Value).Order();
    }

    [Theory]
    [InlineData("""<t original="a">again</t>""")]
    [InlineData("""<t original="b"/>""")]
    public void ABadEntryEndsTheLoadAndKeepsThoseBeforeIt(string entry)
    {
        Resources.Overlay("Langue/en_US_code", $"""<all><t original="a">one</t><!-- note -->{entry}<t original="c">three</t></all>""");
        _game.ExpectError("empty or repeated entry", LangueModel.inst.Init);
        Assert.Equal(("one", "c"), (GameText._("a"), GameText._("c")));
    }

    [Fact]
    public void AMissingTableLeavesTheSourceTexts()
    {
        Resources.Hide("Langue/en_US_code");
        _game.ExpectError("un find langue code text @en_US", LangueModel.inst.Init);
        Assert.Equal("数独", GameText.GAME_SUDOKU);
    }
}
