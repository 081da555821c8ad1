/*
 * Checks LaunchOptionsParser.Parse, which turns command line arguments into a result with either
 * LaunchOptions or an error text. Several accepted lines are compared as whole LaunchOptions
 * values, so an option set by mistake fails the test as well as one that is missing.
 */
using Engine.Desktop.Launch;

namespace Engine.Desktop.Tests.Launch;

public class LaunchOptionsParserTests
{
    [Fact]
    public void No_arguments_open_the_window_at_the_first_scene()
    {
        var result = LaunchOptionsParser.Parse([]);

        Assert.Equal(new LaunchOptions(), result.Options);
    }

    [Fact]
    public void Scene_after_and_screenshot_are_read_together()
    {
        // A scene name with a space arrives as one argument and is kept whole.
        var result = LaunchOptionsParser.Parse(["--scene", "Eye 3", "--after", "1.5", "--screenshot", "/tmp/eye.png"]);

        Assert.Equal(new LaunchOptions { Scene = "Eye 3", AfterSeconds = 1.5, ScreenshotPath = "/tmp/eye.png" }, result.Options);
    }

    [Fact]
    public void Headless_with_a_duration_is_accepted()
    {
        var result = LaunchOptionsParser.Parse(["--headless", "--after", "2"]);

        Assert.Equal(new LaunchOptions { Headless = true, AfterSeconds = 2 }, result.Options);
    }

    [Fact]
    public void First_frame_is_read_with_a_scene_and_a_duration()
    {
        var result = LaunchOptionsParser.Parse(["--first-frame", "--scene", "Cheek", "--after", "3"]);

        Assert.Equal(new LaunchOptions { FirstFrame = true, Scene = "Cheek", AfterSeconds = 3 }, result.Options);
    }

    /// <summary>
    /// Zero is a valid duration, and the exponent form is read: 1e1 is 10.
    /// </summary>
    [Theory]
    [InlineData("0", 0.0)]
    [InlineData("0.25", 0.25)]
    [InlineData("1e1", 10.0)]
    public void After_reads_invariant_numbers(string text, double seconds)
    {
        // When Options is null the comparison fails with a plain message instead of throwing.
        Assert.Equal(seconds, LaunchOptionsParser.Parse(["--after", text]).Options?.AfterSeconds);
    }

    /// <summary>
    /// The cases cover an unknown flag, a missing value (a following flag does not count as one), a
    /// number that is negative, NaN or written with a comma, a repeated flag, flags that exclude
    /// each other, blank paths and a bare word. Headless, first-frame and screenshot exclude one
    /// another in pairs, while verify-png and paint-frames refuse the company tried here.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--scene")]
    [InlineData("--scene", "--headless")]
    [InlineData("--after", "soon")]
    [InlineData("--after", "-1")]
    [InlineData("--after", "NaN")]
    [InlineData("--after", "1,5")]
    [InlineData("--headless", "--headless")]
    [InlineData("--headless", "--screenshot", "a.png")]
    [InlineData("--verify-png", "a.png", "--scene", "Title")]
    [InlineData("--first-frame", "--headless")]
    [InlineData("--first-frame", "--screenshot", "a.png")]
    [InlineData("--verify-png", "a.png", "--first-frame")]
    [InlineData("--paint-frames", "shots", "--after", "2")]
    [InlineData("--paint-frames", "shots", "--verify-png", "a.png")]
    [InlineData("--paint-frames")]
    [InlineData("--screenshot", "")]
    [InlineData("--screenshot", " ")]
    [InlineData("--verify-png", "")]
    [InlineData("--paint-frames", "")]
    [InlineData("Title")]
    public void Unusable_command_lines_are_errors_with_a_reason(params string[] args)
    {
        var result = LaunchOptionsParser.Parse(args);

        Assert.False(result.IsValid);
        // The wording is left open; the text just has to be there for the user to read.
        Assert.False(string.IsNullOrWhiteSpace(result.Error));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_asked_for(string flag)
    {
        // ShowHelp is read through a nullable, and Assert.True fails on null, so a refused flag
        // fails too.
        Assert.True(LaunchOptionsParser.Parse([flag]).Options?.ShowHelp);
    }

    [Fact]
    public void Verify_png_stands_alone()
    {
        Assert.Equal("shot.png", LaunchOptionsParser.Parse(["--verify-png", "shot.png"]).Options?.VerifyPngPath);
    }

    [Fact]
    public void Paint_frames_stands_alone()
    {
        Assert.Equal("shots", LaunchOptionsParser.Parse(["--paint-frames", "shots"]).Options?.PaintFramesFolder);
    }
}
