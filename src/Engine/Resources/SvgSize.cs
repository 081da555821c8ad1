using System.Globalization;
using System.Text;
using Engine.Storage;

namespace Engine.Resources;

/// <summary>
/// Reads an SVG's pixel size from its root element (width/height, else the viewBox) without rasterizing it. Only the
/// start of the file is read and only the root's start tag is looked at: every sprite a scene loads comes through
/// here, so this stays a small scan of the prolog (declaration, comments, doctype) and one tag's attributes.
/// </summary>
public static class SvgSize
{
    /// <summary>How much of a file the root element must start and end within.</summary>
    public const int ScannedBytes = 64 * 1024;

    /// <summary>The size, or null when the file is not an SVG with a readable size (or not a regular file at all).</summary>
    public static (float Width, float Height)? Read(string filePath)
    {
        if (RegularFile.KindOf(filePath) is not (FileKind.Regular or FileKind.Unknown))
        {
            return null;
        }

        try
        {
            using var stream = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            var buffer = new byte[(int)Math.Min(stream.Length, ScannedBytes)];
            var read = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
            return FromText(Encoding.UTF8.GetString(buffer, 0, read));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The size declared by the root element of an SVG document's text, or null.</summary>
    public static (float Width, float Height)? FromText(string text)
    {
        var attributes = RootAttributes(text.TrimStart('\uFEFF'));
        if (attributes is null)
        {
            return null;
        }

        var width = Length(attributes.GetValueOrDefault("width"));
        var height = Length(attributes.GetValueOrDefault("height"));
        if (width > 0 && height > 0)
        {
            return (width.Value, height.Value);
        }

        var box = attributes.GetValueOrDefault("viewBox")?.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (box is { Length: 4 }
            && float.TryParse(box[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var w)
            && float.TryParse(box[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var h)
            && float.IsFinite(w) && float.IsFinite(h) && w > 0 && h > 0)
        {
            return (w, h);
        }

        return null;
    }

    // The attributes of the first element when it is an <svg> (with or without a namespace prefix), skipping the
    // declaration, processing instructions, comments and a doctype (with or without an internal subset) before it.
    private static Dictionary<string, string>? RootAttributes(string text)
    {
        var at = 0;
        while (true)
        {
            at = text.IndexOf('<', at);
            if (at < 0)
            {
                return null;
            }

            var skipped = SkipMarkup(text, at);
            if (skipped == at)
            {
                return StartTag(text, at + 1);
            }

            if (skipped < 0)
            {
                return null;
            }

            at = skipped;
        }
    }

    // Where the prolog item at 'at' ends; 'at' itself when it is an element; -1 when it never ends.
    private static int SkipMarkup(string text, int at)
    {
        if (text.AsSpan(at).StartsWith("<?"))
        {
            return After(text, "?>", at);
        }

        if (text.AsSpan(at).StartsWith("<!--"))
        {
            return After(text, "-->", at + 4);
        }

        if (text.AsSpan(at).StartsWith("<!"))
        {
            var close = text.IndexOf('>', at);
            var subset = text.IndexOf('[', at);
            return subset >= 0 && (close < 0 || subset < close) ? After(text, "]>", subset) : After(text, ">", at);
        }

        return at;
    }

    private static int After(string text, string end, int from)
    {
        var index = text.IndexOf(end, from, StringComparison.Ordinal);
        return index < 0 ? -1 : index + end.Length;
    }

    private static Dictionary<string, string>? StartTag(string text, int at)
    {
        var nameEnd = at;
        while (nameEnd < text.Length && !char.IsWhiteSpace(text[nameEnd]) && text[nameEnd] is not ('>' or '/'))
        {
            nameEnd++;
        }

        var name = text.AsSpan(at, nameEnd - at);
        var colon = name.IndexOf(':');
        if (!(colon >= 0 ? name[(colon + 1)..] : name).SequenceEqual("svg"))
        {
            return null;
        }

        return Attributes(text, nameEnd);
    }

    private static Dictionary<string, string>? Attributes(string text, int at)
    {
        var attributes = new Dictionary<string, string>(StringComparer.Ordinal);
        while (true)
        {
            at = SkipSpace(text, at);
            if (at >= text.Length)
            {
                return null;
            }

            if (text[at] is '>' or '/')
            {
                return attributes;
            }

            var equals = text.IndexOf('=', at);
            if (equals < 0)
            {
                return null;
            }

            var name = text[at..equals].TrimEnd();
            var open = SkipSpace(text, equals + 1);
            if (open >= text.Length || text[open] is not ('"' or '\''))
            {
                return null;
            }

            var close = text.IndexOf(text[open], open + 1);
            if (close < 0)
            {
                return null;
            }

            attributes.TryAdd(name, text[(open + 1)..close]);
            at = close + 1;
        }
    }

    private static int SkipSpace(string text, int at)
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
        {
            at++;
        }

        return at;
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
