namespace Ponder.Tests;

public sealed class TranslationTests
{
    [Fact]
    public void EveryTextIsTranslatedInEveryLanguage()
    {
        var faults = LangueModel.Offered.SelectMany(TableCheck.Faults).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
