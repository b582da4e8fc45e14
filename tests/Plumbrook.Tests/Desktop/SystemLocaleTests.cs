/*
 * Checks how POSIX locale variables become a culture name, and how a culture name is split into
 * culture and region.
 */
using Plumbrook.Desktop;

namespace Plumbrook.Tests;

public sealed class SystemLocaleTests
{
    /// <summary>
    /// An empty variable counts as unset, so "" falls through to ja_JP; the encoding and the @
    /// suffix are dropped, and C names no culture.
    /// </summary>
    [Theory]
    [InlineData(null, null, "pt_BR.UTF-8", "pt-BR")]
    [InlineData("de_AT.UTF-8", "fr_FR.UTF-8", "en_US.UTF-8", "de-AT")]
    [InlineData("", "ja_JP", "en_US.UTF-8", "ja-JP")]
    [InlineData(null, null, "sr_RS@latin", "sr-RS")]
    [InlineData(null, null, "C.UTF-8", null)]
    [InlineData(null, null, null, null)]
    public void The_first_set_variable_names_the_culture(string? all, string? messages, string? lang, string? expected)
    {
        Assert.Equal(expected, SystemLocale.FromPosix(all, messages, lang));
    }

    /// <summary>
    /// With no country in the name, as in "th", the region falls back to US.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt-BR", "BR")]
    [InlineData("zh-Hant-TW", "zh-Hant-TW", "TW")]
    [InlineData("th", "th", "US")]
    [InlineData("ko-kr", "ko-kr", "KR")]
    public void A_culture_gives_its_country(string culture, string expectedCulture, string expectedRegion)
    {
        Assert.Equal((expectedCulture, expectedRegion), SystemLocale.Split(culture));
    }
}
