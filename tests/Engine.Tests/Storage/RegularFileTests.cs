/*
 * Checks the guarded file reader: it accepts regular files up to a byte limit, returns null for a
 * missing path, and throws for pipes, devices and folders. Each test makes its file in a temporary
 * folder, which exists from construction until Dispose deletes it. OddFiles supplies the objects
 * that are not regular files.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class RegularFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brimlo-regular-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(OddFile.NamedPipe, "a named pipe")]
    [InlineData(OddFile.LinkToDevZero, "a device")]
    [InlineData(OddFile.Folder, "a folder")]
    [InlineData(OddFile.LinkToNamedPipe, "a named pipe")]
    public async Task Something_other_than_a_regular_file_is_refused_at_once_with_what_stands_there(OddFile odd, string described)
    {
        // The pipe command and /dev/zero are used here as Linux offers them; on other systems the
        // case ends without checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var path = Path.Combine(_folder, "progress.json");
        OddFiles.Make(path, odd);

        // A wait on the file would show as a timeout instead of the refusal.
        var reading = await Assert.ThrowsAsync<IOException>(() => Task.Run(() => RegularFile.ReadAllBytes(path, 1000)).WaitAsync(TimeSpan.FromSeconds(10)));
        var appending = await Assert.ThrowsAsync<IOException>(() => Task.Run(() => RegularFile.EnsureRegularOrMissing(path)).WaitAsync(TimeSpan.FromSeconds(10)));

        Assert.Contains(described, reading.Message);
        Assert.Contains(described, appending.Message);
    }

    /// <summary>
    /// The limit is inclusive: with a limit of 10, lengths 0 and 10 are read whole and 11 throws.
    /// An empty file gives an empty array, not the null of a missing one.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 10)]
    [InlineData(11, 10)]
    public void A_regular_file_is_read_whole_up_to_its_bound_and_refused_past_it(int length, int bound)
    {
        var path = Path.Combine(_folder, "file.json");
        File.WriteAllBytes(path, Enumerable.Repeat((byte)'x', length).ToArray());

        if (length > bound)
        {
            Assert.Throws<FileTooLargeException>(() => RegularFile.ReadAllBytes(path, bound));
        }
        else
        {
            Assert.Equal(length, RegularFile.ReadAllBytes(path, bound)!.Length);
        }
    }

    [Fact]
    public void Nothing_at_the_path_reads_as_null_and_may_be_appended_to()
    {
        // The parent folder is missing too, and that must count as a missing file, not as an
        // error.
        var path = Path.Combine(_folder, "absent", "file.json");

        Assert.Null(RegularFile.ReadAllText(path, 10));
        RegularFile.EnsureRegularOrMissing(path);
        Assert.Equal(FileKind.Missing, RegularFile.KindOf(path));
    }

    [Fact]
    public void Text_skips_a_byte_order_mark_and_a_link_to_a_regular_file_is_read()
    {
        var path = Path.Combine(_folder, "real.json");
        // The mark is three bytes, so the file has five in all, within the limit of 10, and only
        // the two of "{}" may come back as text.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "{}"u8]);
        var link = Path.Combine(_folder, "link.json");
        // Reading goes through the link, so what counts is the kind of the target, not the link
        // itself.
        File.CreateSymbolicLink(link, path);

        Assert.Equal("{}", RegularFile.ReadAllText(link, 10));
    }
}
