/*
 * Checks where a text may be split into lines by comparing the breaker's segments with a table of
 * expected pieces.
 */
namespace Plumbrook.Tests.Engine.Text;

public sealed class LineBreakerTests
{
    /// <summary>
    /// The pieces joined together give back the whole text, so spaces, zero-width spaces and
    /// newlines stay at the end of the piece before the break. Closing marks and small kana
    /// likewise cling to what precedes them.
    /// </summary>
    public static readonly TheoryData<string, string[]> Cases = new()
    {
        { "Pancakes to level 25", ["Pancakes ", "to ", "level ", "25"] },
        { "a  b", ["a  ", "b"] },
        { "a\nb", ["a\n", "b"] },
        { "แพนเค้ก\u200Bถึง\u200Bระดับ 25", ["แพนเค้ก\u200B", "ถึง\u200B", "ระดับ ", "25"] },
        { "팬케이크 레벨 25까지", ["팬케이크 ", "레벨 ", "25까지"] },
        { "パンケーキを、レベル25まで。", ["パ", "ン", "ケー", "キ", "を、", "レ", "ベ", "ル", "25", "ま", "で。"] },
        { "「はい」と", ["「は", "い」", "と"] },
        { "サーファーのラッコ", ["サー", "ファー", "の", "ラッ", "コ"] },
        { "鬆餅升到25級！", ["鬆", "餅", "升", "到", "25", "級！"] },
        { "到(25)級", ["到", "(25)", "級"] },
        { "Ngon…", ["Ngon…"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Lines_break_only_where_the_script_allows(string text, string[] expected) =>
        Assert.Equal(expected, LineBreaker.Segments(text));
}
