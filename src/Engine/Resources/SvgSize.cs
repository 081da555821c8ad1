using System.Globalization;
using System.Xml;

namespace Engine.Resources;

/// <summary>Reads an SVG's pixel size from its root element (width/height, else the viewBox) without rasterizing it.</summary>
public static class SvgSize
{
    /// <summary>The size, or null when the file is not an SVG with a readable size.</summary>
    public static (float Width, float Height)? Read(string filePath)
    {
        try
        {
            using var reader = XmlReader.Create(filePath, new XmlReaderSettings
            {
                DtdProcessing = DtdProcessing.Ignore,
                XmlResolver = null,
                IgnoreComments = true,
            });
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.Element)
                {
                    return reader.LocalName == "svg" ? FromRoot(reader) : null;
                }
            }
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            return null;
        }

        return null;
    }

    private static (float, float)? FromRoot(XmlReader root)
    {
        var width = Length(root.GetAttribute("width"));
        var height = Length(root.GetAttribute("height"));
        if (width > 0 && height > 0)
        {
            return (width.Value, height.Value);
        }

        var box = root.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (box is { Length: 4 }
            && float.TryParse(box[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var w)
            && float.TryParse(box[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var h)
            && float.IsFinite(w) && float.IsFinite(h) && w > 0 && h > 0)
        {
            return (w, h);
        }

        return null;
    }

    private static float? Length(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.EndsWith('%'))
        {
            return null;
        }

        var number = text.Trim().Replace("px", "", StringComparison.Ordinal);
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;
    }
}
