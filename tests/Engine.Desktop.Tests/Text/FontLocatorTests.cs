/*
 * Runs the font search over temporary folders filled with tiny files that hold little more than a
 * font signature, so the results do not depend on the fonts installed. The cases cover the ranking
 * of names, the check of file contents, the order of folders and the empty result. The last two
 * tests look at the real system and therefore assert only what holds on any machine.
 */
using Engine.Desktop.Text;

namespace Engine.Desktop.Tests.Text;

public sealed class FontLocatorTests : IDisposable
{
    /// <summary>
    /// Starts with the four-byte TrueType signature. These six bytes are enough for the locator to
    /// accept a file, so the tests need no real font.
    /// </summary>
    private static readonly byte[] TrueTypeHeader = [0x00, 0x01, 0x00, 0x00, 0x00, 0x10];
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The rows pin the ranking: Nunito ExtraBold beats the other rounded fonts, NunitoSans does
    /// not count as Nunito, and DejaVu beats Liberation. A regular weight never qualifies, even of
    /// a rounded family, nor does an italic or oblique one. Serif and mono bold fonts are taken
    /// only when nothing better exists.
    /// </summary>
    [Theory]
    [InlineData(new[] { "DejaVuSans-Bold.ttf", "Comfortaa-Bold.ttf" }, "Comfortaa-Bold.ttf")]
    [InlineData(new[] { "Comfortaa-Bold.ttf", "Nunito-Bold.ttf", "Nunito-ExtraBold.ttf" }, "Nunito-ExtraBold.ttf")]
    [InlineData(new[] { "NunitoSans-Bold.ttf", "Quicksand-Bold.ttf" }, "Quicksand-Bold.ttf")]
    [InlineData(new[] { "LiberationSans-Bold.ttf", "DejaVuSans-Bold.ttf" }, "DejaVuSans-Bold.ttf")]
    [InlineData(new[] { "Comfortaa-Regular.ttf", "FreeSansBold.otf" }, "FreeSansBold.otf")]
    [InlineData(new[] { "Fancy-BoldItalic.ttf", "Plain-Bold.ttf" }, "Plain-Bold.ttf")]
    [InlineData(new[] { "Book-Serif-Bold.ttf", "Code-Mono-Bold.ttf", "Round-Bold.otf" }, "Round-Bold.otf")]
    [InlineData(new[] { "Book-Serif-Bold.ttf" }, "Book-Serif-Bold.ttf")]
    [InlineData(new[] { "Plain-Regular.ttf", "Plain-Italic.ttf", "Plain-BoldOblique.ttf" }, null)]
    public void FindRoundedBoldFont_prefers_rounded_then_common_bold_then_any_bold(string[] files, string? expected)
    {
        foreach (var file in files)
        {
            // Each font gets a folder of its own two levels down, so the search has to descend
            // into subfolders.
            WriteFont(Path.Combine("truetype", Path.GetFileNameWithoutExtension(file), file), TrueTypeHeader);
        }

        var found = new FontLocator([_folder.Path]).FindRoundedBoldFont();

        Assert.Equal(expected, found is null ? null : Path.GetFileName(found));
    }

    [Fact]
    public void Files_that_are_not_single_fonts_are_skipped()
    {
        // The first three have better or equal names but wrong contents or type: text, a
        // collection, and a collection under a .ttf name. Only the file with the OpenType
        // signature "OTTO" is left.
        WriteFont("Nunito-Bold.ttf", "<html>not a font</html>"u8.ToArray());
        WriteFont("Comfortaa-Bold.ttc", "ttcf"u8.ToArray());
        WriteFont("Quicksand-Bold.ttf", "ttcf"u8.ToArray());
        WriteFont("Comfortaa-Bold.otf", "OTTO"u8.ToArray());

        var found = new FontLocator([_folder.Path]).FindRoundedBoldFont();

        Assert.Equal("Comfortaa-Bold.otf", Path.GetFileName(found));
    }

    [Fact]
    public void Earlier_folder_wins_when_both_hold_the_same_font()
    {
        // The names are equal, so only the full path returned by WriteFont shows which folder won.
        var user = WriteFont(Path.Combine("user", "Comfortaa-Bold.ttf"), TrueTypeHeader);
        WriteFont(Path.Combine("system", "Comfortaa-Bold.ttf"), TrueTypeHeader);

        var found = new FontLocator([_folder.File("user"), _folder.File("system")]).FindRoundedBoldFont();

        Assert.Equal(user, found);
    }

    [Fact]
    public void Missing_or_empty_folders_give_null()
    {
        // The first folder does not exist, while the second was created by TempFolder and holds
        // nothing.
        var locator = new FontLocator([_folder.File("absent"), _folder.Path]);

        Assert.Null(locator.FindRoundedBoldFont());
    }

    [Fact]
    public void System_locator_returns_an_existing_font_file_or_null()
    {
        var found = FontLocator.ForThisSystem().FindRoundedBoldFont();

        // A machine without a suitable font is a valid outcome, so null passes.
        if (found is not null)
        {
            Assert.True(File.Exists(found));
            Assert.Contains(Path.GetExtension(found).ToLowerInvariant(), new[] { ".ttf", ".otf" });
        }
    }

    [Fact]
    public void System_folders_are_absolute_and_on_linux_cover_user_and_shared_fonts()
    {
        var folders = FontLocator.SystemFontFolders();

        Assert.All(folders, folder => Assert.True(Path.IsPathRooted(folder), folder));
        if (OperatingSystem.IsLinux())
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            // The order matters as well as the contents: earlier folders win, so the user's fonts
            // come before the shared ones.
            Assert.Equal(
                [Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts"), "/usr/local/share/fonts", "/usr/share/fonts"],
                folders);
        }
    }

    private string WriteFont(string relativePath, byte[] content)
    {
        // The parent folders must be created first, because WriteAllBytes does not create them.
        var path = _folder.File(relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
        return path;
    }
}
