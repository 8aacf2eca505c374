/*
 * Collects the faults of tables and layouts for all offered languages before asserting, so one
 * failure lists them together.
 */
namespace Ponder.Tests;

public sealed class TranslationTests
{
    [Fact]
    public void EveryTextIsTranslatedAndFitsInEveryLanguage()
    {
        List<string> faults = [.. LangueModel.Offered.SelectMany(TableCheck.Faults), .. LayoutCheck.Faults(LangueModel.Offered)];
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
