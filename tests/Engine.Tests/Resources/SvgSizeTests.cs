/*
 * Checks that SvgSize finds the width and height of an SVG by looking only at its root tag.
 * Literal markup covers what must be accepted and what must yield null, one test reads real files
 * from the temp folder, and the last compares every shipped sprite with what XmlReader sees.
 */
using System.Xml;
using Engine.Resources;
using Engine.Testing;

namespace Engine.Tests.Resources;

public sealed class SvgSizeTests
{
    /// <summary>
    /// Several cases hide a decoy before or inside the root tag: a bracket in a comment, a 1 by 1
    /// svg in an entity, and a prefixed svg:width of 5 beside the real 48. Percentages give no
    /// size, so 100% falls back to the viewBox, 40 by 30. Closing tags may be missing.
    /// </summary>
    [Theory]
    [InlineData("<svg width=\"120\" height=\"80\"></svg>", 120f, 80f)]
    [InlineData("<svg width='120px' height='80px'/>", 120f, 80f)]
    [InlineData("\uFEFF<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n<!-- made by hand > with a bracket -->\n<svg xmlns=\"http://www.w3.org/2000/svg\"\n  width = \"64.5\"\theight=\"32\">", 64.5f, 32f)]
    [InlineData("<!DOCTYPE svg PUBLIC \"-//W3C//DTD SVG 1.1//EN\" \"http://www.w3.org/Graphics/SVG/1.1/DTD/svg11.dtd\"><svg viewBox=\"0 0 300 150\">", 300f, 150f)]
    [InlineData("<!DOCTYPE svg [ <!ENTITY a \"<svg width='1' height='1'>\"> ]><svg width=\"10\" height=\"20\">", 10f, 20f)]
    [InlineData("<svg width=\"100%\" height=\"100%\" viewBox=\"0,0,40,30\">", 40f, 30f)]
    [InlineData("<svg:svg xmlns:svg=\"http://www.w3.org/2000/svg\" svg:width=\"5\" width=\"48\" height=\"24\">", 48f, 24f)]
    public void The_root_elements_size_is_read_from_its_attributes(string text, float width, float height)
    {
        Assert.Equal((width, height), SvgSize.FromText(text));
    }

    /// <summary>
    /// Near misses of the accepted forms: a root tag without its closing bracket, unquoted values,
    /// a comment that never ends, and a viewBox with a zero or NaN side.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not markup at all")]
    [InlineData("<html width=\"10\" height=\"10\">")]
    [InlineData("<svg width=\"10\" height=\"10\"")]
    [InlineData("<svg width=10 height=10>")]
    [InlineData("<!-- never closed <svg width=\"10\" height=\"10\">")]
    [InlineData("<svg width=\"abc\" height=\"10\">")]
    [InlineData("<svg viewBox=\"0 0 0 10\">")]
    [InlineData("<svg viewBox=\"0 0 NaN 10\">")]
    [InlineData("<svg>")]
    public void Anything_but_an_svg_root_with_a_usable_size_has_none(string text)
    {
        Assert.Null(SvgSize.FromText(text));
    }

    [Fact]
    public void A_file_is_read_and_a_missing_one_has_no_size()
    {
        var file = Path.Combine(Path.GetTempPath(), $"svg-size-{Guid.NewGuid():N}.svg");
        File.WriteAllText(file, "<svg width=\"7\" height=\"9\"><rect/></svg>");
        try
        {
            Assert.Equal((7f, 9f), SvgSize.Read(file));
            Assert.Null(SvgSize.Read(file + ".missing"));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Every_shipped_sprite_reads_as_an_xml_reader_sees_its_root()
    {
        var folder = AssetsLocator.ResourcesFolder();
        Assert.NotNull(folder);
        var files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            // Passing the path as the message names the sprite that differs.
            Assert.True(ByXmlReader(file) == SvgSize.Read(file), file);
        }
    }

    /// <summary>
    /// XmlReader only picks out the three attributes, which are then put into a minimal tag for
    /// SvgSize to judge. Both sides thus share the rules for units and fallbacks, and the
    /// comparison is about finding the root and its attributes. A missing attribute is null and is
    /// written as an empty value.
    /// </summary>
    private static (float, float)? ByXmlReader(string file)
    {
        // The default settings throw on a DOCTYPE, so it is skipped instead, and without a
        // resolver no outside resource is fetched.
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        reader.MoveToContent();
        return SvgSize.FromText($"<svg width=\"{reader.GetAttribute("width")}\" height=\"{reader.GetAttribute("height")}\" viewBox=\"{reader.GetAttribute("viewBox")}\">");
    }
}
