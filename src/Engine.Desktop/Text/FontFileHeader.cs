namespace Engine.Desktop.Text;

/// <summary>
/// Checks the first four bytes of a font file: TrueType (0x00010000 or "true") or OpenType
/// ("OTTO"). Collections ("ttcf") are refused because raylib loads single fonts only.
/// </summary>
internal static class FontFileHeader
{
    private static readonly byte[][] Signatures = [[0x00, 0x01, 0x00, 0x00], "OTTO"u8.ToArray(), "true"u8.ToArray()];

    public static bool LooksLikeFont(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            Span<byte> header = stackalloc byte[4];
            if (stream.ReadAtLeast(header, 4, throwOnEndOfStream: false) < 4)
            {
                return false;
            }
            foreach (var signature in Signatures)
            {
                if (header.SequenceEqual(signature))
                {
                    return true;
                }
            }
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
