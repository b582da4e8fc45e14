/*
 * Checks how culture names, in the forms that systems report them, map to the languages the engine
 * knows.
 */
namespace Plumbrook.Tests.Engine.Text;

public sealed class SystemLanguageNamesTests
{
    /// <summary>
    /// Case, an underscore for the hyphen and an encoding suffix make no difference. Chinese
    /// depends on the region or script: TW, HK and Hant give Traditional, while CN and Hans give
    /// Unknown. Both "id" and the older code "in" mean Indonesian, and an empty name gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("th-TH", SystemLanguage.Thai)]
    [InlineData("ko-KR", SystemLanguage.Korean)]
    [InlineData("ja", SystemLanguage.Japanese)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_HK.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-CN", SystemLanguage.Unknown)]
    [InlineData("zh-Hans", SystemLanguage.Unknown)]
    [InlineData("de-AT", SystemLanguage.German)]
    [InlineData("id", SystemLanguage.Indonesian)]
    [InlineData("in-ID", SystemLanguage.Indonesian)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("pt_PT", SystemLanguage.Portuguese)]
    [InlineData("es-419", SystemLanguage.Spanish)]
    [InlineData("VI-vn", SystemLanguage.Vietnamese)]
    [InlineData("fr-FR", SystemLanguage.Unknown)]
    [InlineData("C", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void A_culture_name_maps_to_its_language(string culture, SystemLanguage language) =>
        Assert.Equal(language, SystemLanguageNames.FromCulture(culture));
}
