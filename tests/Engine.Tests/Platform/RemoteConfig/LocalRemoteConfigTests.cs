/*
 * Checks how the local remote config reads its values file and what it does when the file is
 * unusable. Each test prepares the path, constructs the config with a warning list, and asks
 * ActiveValue for a key. Getting the text "default" back means that nothing was taken from the
 * file.
 */
using Platform.RemoteConfig;

namespace Engine.Tests.Platform.RemoteConfig;

public sealed class LocalRemoteConfigTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "remote-config-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Created up front because the tests write straight into it, and Dispose deletes it without a
    /// check.
    /// </summary>
    public LocalRemoteConfigTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Runs the whole cycle: set the default, fetch, activate from the fetch callback, then advance
    /// time so the fetch completes. Only after that does GetString return the file value, or
    /// "default" when the file gave none for the key.
    /// </summary>
    private string ActiveValue(LocalRemoteConfig config, string key)
    {
        config.SetDefaults(new Dictionary<string, string> { [key] = "default" }, () => { });
        config.Fetch(TimeSpan.Zero, () => config.Activate(_ => { }));
        config.Update(10);
        return config.GetString(key);
    }

    /// <summary>
    /// The number 3 comes back as the text "3". An array at the root, JSON that is cut off and an
    /// empty file all fall back to the default.
    /// </summary>
    [Theory]
    [InlineData("{\"AdsConfig\":{\"Default\":{}},\"Count\":3}", "Count", "3")]
    [InlineData("{\"Greeting\":\"hello\"}", "Greeting", "hello")]
    [InlineData("[1,2]", "Greeting", "default")]
    [InlineData("{\"Greeting\":", "Greeting", "default")]
    [InlineData("", "Greeting", "default")]
    public void Values_file_is_read_or_treated_as_absent_with_a_warning(string content, string key, string expected)
    {
        var path = Path.Combine(_folder, "remote-config.json");
        File.WriteAllText(path, content);
        var warnings = new List<string>();

        var config = new LocalRemoteConfig(path, warnings.Add);

        Assert.Equal(expected, ActiveValue(config, key));
        // Ties the two outcomes together: a row that falls back must have given exactly one
        // warning.
        Assert.Equal(expected == "default", warnings.Count == 1);
        Assert.All(warnings, w => Assert.Contains("treated as absent", w));
    }

    [Fact]
    public void Values_path_that_is_a_folder_is_treated_as_absent_with_a_warning()
    {
        var path = Path.Combine(_folder, "remote-config.json");
        // File.Exists returns false for a folder, so that check alone would make this look like a
        // missing file; the test still wants a warning.
        Directory.CreateDirectory(path);
        var warnings = new List<string>();

        var config = new LocalRemoteConfig(path, warnings.Add);

        Assert.Equal("default", ActiveValue(config, "Greeting"));
        Assert.Single(warnings);
    }

    [Fact]
    public void Values_file_held_by_another_writer_is_treated_as_absent_with_a_warning()
    {
        var path = Path.Combine(_folder, "remote-config.json");
        File.WriteAllText(path, "{\"Greeting\":\"hello\"}");
        // FileShare.None makes a second open fail while this stream lives. The content is valid,
        // so getting "default" shows that it was not read. The using closes the stream before
        // Dispose deletes the folder.
        using var held = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        var warnings = new List<string>();

        var config = new LocalRemoteConfig(path, warnings.Add);

        Assert.Equal("default", ActiveValue(config, "Greeting"));
        Assert.Single(warnings);
    }
}
