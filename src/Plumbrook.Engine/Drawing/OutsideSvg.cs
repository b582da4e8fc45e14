using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Plumbrook.Engine;

/// <summary>
/// An SVG picture from outside the game (a downloaded notice) made safe to draw: everything in it that would load
/// from elsewhere (a local file, another host, another picture) is taken out, so that it draws only what its own
/// file holds and reading it sends no request and opens no file.
/// </summary>
/// <remarks>
/// Kept: references within the picture ("#id"), and raster pictures carried in the file itself as data addresses.
/// Taken out: any other link or address, a style or style sheet that names one, processing instructions, scripts
/// and embedded foreign content. A document type is passed over unread, so no entity of it is ever expanded.
/// </remarks>
internal static partial class OutsideSvg
{
    private static readonly string[] Dropped = ["script", "foreignObject", "include"];

    /// <summary>The picture's text with its outside references taken out; null when it is not readable XML.</summary>
    public static string? Clean(string text)
    {
        XDocument document;
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(text), settings);
            document = XDocument.Load(reader);
        }
        catch (XmlException)
        {
            return null;
        }
        document.DocumentType?.Remove();
        foreach (var node in document.DescendantNodes().OfType<XProcessingInstruction>().ToList())
            node.Remove();
        foreach (var element in document.Descendants().ToList())
        {
            if (
                Dropped.Contains(element.Name.LocalName)
                || element.Name.LocalName == "style" && !IsPlain(element.Value)
            )
            {
                element.Remove();
                continue;
            }
            if (element.Name.LocalName == "style")
                element.Value = WithoutOutsideUrls(element.Value);
            foreach (var attribute in element.Attributes().ToList())
            {
                if (attribute.IsNamespaceDeclaration)
                    continue;
                if (
                    attribute.Name.LocalName is "href" or "src" ? !IsInside(attribute.Value) : !IsPlain(attribute.Value)
                )
                    attribute.Remove();
                else
                    attribute.Value = WithoutOutsideUrls(attribute.Value);
            }
        }
        return document.Root?.Name.LocalName == "svg" ? document.ToString(SaveOptions.DisableFormatting) : null;
    }

    /// <summary>A reference within the picture, or a raster picture carried in it.</summary>
    private static bool IsInside(string reference)
    {
        string value = reference.Trim();
        return value.StartsWith('#') || InlineRaster().IsMatch(value);
    }

    /// <summary>
    /// Whether a style or value can be kept once its outside url() are made "none": not when it imports a style
    /// sheet, nor when it holds an escape, as an escape can spell a url() that no pattern sees.
    /// </summary>
    private static bool IsPlain(string value) =>
        !value.Contains("@import", StringComparison.OrdinalIgnoreCase) && !value.Contains('\\');

    /// <summary>The value with each url() that names something outside the picture made "none", so it paints nothing.</summary>
    private static string WithoutOutsideUrls(string value) =>
        CssUrl().Replace(value, match => IsInside(match.Groups[1].Value.Trim().Trim('"', '\'')) ? match.Value : "none");

    [GeneratedRegex(@"^data:image/(png|jpeg|gif|webp);", RegexOptions.IgnoreCase)]
    private static partial Regex InlineRaster();

    [GeneratedRegex(@"url\s*\(([^)]*)\)", RegexOptions.IgnoreCase)]
    private static partial Regex CssUrl();
}
