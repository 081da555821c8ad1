using System.Xml;

namespace Engine.Desktop.Rasterizing;

/// <summary>
/// Looks an SVG over before it is rasterized, as pictures are untrusted input. A sprite draws only what is in its own
/// file: a reference to anything outside it (an image or a use of another file, a link to a web address, a style
/// sheet or an entity from elsewhere) would open files or network connections, and a server that never answers would
/// hold the drawing up for minutes. Only references into the file itself ("#id") and embedded data ("data:") pass.
/// Nesting and the number of elements are bounded too: the SVG library walks nested groups recursively, so tens of
/// thousands of them take seconds or overflow the stack and end the process.
/// </summary>
public static class SvgScreening
{
    /// <summary>The deepest nesting of elements accepted; the game's own pictures nest a handful deep.</summary>
    public const int MaxDepth = 100;

    /// <summary>The most elements accepted in one file; the game's busiest picture has a few hundred.</summary>
    public const int MaxElements = 20_000;

    /// <summary>Why <paramref name="svg"/> must not be rasterized, or null when it may be.</summary>
    public static string? Problem(byte[] svg)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Parse,
            XmlResolver = null,
            MaxCharactersFromEntities = 1 << 20,
            IgnoreComments = true,
            IgnoreWhitespace = true,
        };
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(svg), settings);
            return Walk(reader);
        }
        catch (XmlException exception)
        {
            return $"it is not well-formed XML ({exception.Message})";
        }
    }

    private static string? Walk(XmlReader reader)
    {
        var elements = 0;
        while (reader.Read())
        {
            var problem = reader.NodeType switch
            {
                XmlNodeType.Element => ElementProblem(reader, ++elements),
                XmlNodeType.Text or XmlNodeType.CDATA => ReferenceProblem(reader.Value),
                XmlNodeType.DocumentType => DocumentTypeProblem(reader),
                XmlNodeType.ProcessingInstruction when reader.Name.Equals("xml-stylesheet", StringComparison.OrdinalIgnoreCase) =>
                    "it asks for a style sheet from outside the file",
                _ => null,
            };
            if (problem is not null)
            {
                return problem;
            }
        }

        return null;
    }

    private static string? ElementProblem(XmlReader reader, int elements)
    {
        if (reader.Depth + 1 > MaxDepth)
        {
            return $"its elements nest more than {MaxDepth} deep";
        }

        if (elements > MaxElements)
        {
            return $"it has more than {MaxElements} elements";
        }

        for (var more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
        {
            var problem = reader.LocalName == "href" ? LinkProblem(reader.Value) : ReferenceProblem(reader.Value);
            if (problem is not null)
            {
                return problem;
            }
        }

        reader.MoveToElement();
        return null;
    }

    // A reference written as a link (href, xlink:href).
    private static string? LinkProblem(string target) =>
        IsInsideTheFile(target) ? null : $"it refers to \"{Shortened(target)}\" outside the file";

    // References inside attribute values and style text: url(...) and a style sheet's @import.
    private static string? ReferenceProblem(string text)
    {
        if (text.Contains("@import", StringComparison.OrdinalIgnoreCase))
        {
            return "it imports a style sheet from outside the file";
        }

        for (var at = text.IndexOf("url(", StringComparison.OrdinalIgnoreCase); at >= 0; at = text.IndexOf("url(", at + 4, StringComparison.OrdinalIgnoreCase))
        {
            var close = text.IndexOf(')', at);
            var target = text[(at + 4)..(close < 0 ? text.Length : close)].Trim().Trim('"', '\'').Trim();
            if (!IsInsideTheFile(target))
            {
                return $"it refers to \"{Shortened(target)}\" outside the file";
            }
        }

        return null;
    }

    private static string? DocumentTypeProblem(XmlReader reader) =>
        reader.GetAttribute("SYSTEM") is not null || reader.GetAttribute("PUBLIC") is not null
        || reader.Value.Contains("SYSTEM", StringComparison.Ordinal) || reader.Value.Contains("PUBLIC", StringComparison.Ordinal)
            ? "its document type names something outside the file"
            : null;

    private static bool IsInsideTheFile(string target)
    {
        var trimmed = target.Trim();
        return trimmed.StartsWith('#') || trimmed.StartsWith("data:", StringComparison.OrdinalIgnoreCase);
    }

    private static string Shortened(string target) => target.Length <= 80 ? target : target[..80] + "...";
}
