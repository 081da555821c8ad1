/*
 * Turns the argument list into launch options or one error message. Parse walks the arguments from
 * left to right, and Apply returns a changed copy of the options for each one. The first failure
 * ends the walk; otherwise Validate checks the finished set for options that exclude each other.
 * Bad input is reported through the result and not by an exception.
 */
using System.Globalization;

namespace Engine.Desktop.Launch;

/// <summary>Reads the program's command line; an unknown, repeated or incomplete option is an error, never a guess.</summary>
public static class LaunchOptionsParser
{
    /// <summary>The usage text shown for --help and after an error.</summary>
    public const string Usage =
        """
        usage: BrimloDoctor [--scene NAME] [--after SECONDS] [--screenshot FILE.png | --first-frame] [--headless]
               BrimloDoctor --verify-png FILE.png
               BrimloDoctor --paint-frames FOLDER
          --scene NAME        start at this scene (after the start-up scene's set-up)
          --after SECONDS     game seconds before the screenshot, or before a headless run ends
          --screenshot FILE   write the view to a PNG after --after seconds (default 0), then exit
          --first-frame       exit right after the first frame is shown (after --after seconds, if given)
          --headless          run without a window
          --verify-png FILE   exit 0 when the PNG shows something, 1 when it is missing or nearly blank
          --paint-frames DIR  paint every kept frame (*.frame) under DIR to a PNG beside it, then exit
          --help              show this text
        """;

    /// <summary>Parses <paramref name="args"/>.</summary>
    public static LaunchParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Only option names enter this set, because values are skipped below; a scene may
            // therefore share its text with another argument.
            if (!seen.Add(name))
            {
                return Fail($"{name} is given twice.");
            }

            // The following argument is offered to every option, even one that takes no value;
            // null means the list has ended.
            var (next, error) = Apply(options, name, i + 1 < args.Count ? args[i + 1] : null);
            if (next is null)
            {
                return Fail(error!);
            }

            // Steps over the value just used. Without this, "--scene Menu" would go on to read
            // "Menu" as an unknown option.
            i += ValueCount(name);
            options = next;
        }

        return Validate(options);
    }

    /// <summary>
    /// The helpers return null when the value is acceptable, so ?? falls through to the arm that
    /// stores it; a failure tuple stops there.
    /// </summary>
    private static (LaunchOptions? Options, string? Error) Apply(LaunchOptions options, string name, string? value) => name switch
    {
        "--help" or "-h" => (options with { ShowHelp = true }, null),
        "--headless" => (options with { Headless = true }, null),
        "--first-frame" => (options with { FirstFrame = true }, null),
        "--scene" => Required(value, name) ?? (options with { Scene = value }, null),
        "--screenshot" => RequiredPath(value, name) ?? (options with { ScreenshotPath = value }, null),
        "--verify-png" => RequiredPath(value, name) ?? (options with { VerifyPngPath = value }, null),
        "--paint-frames" => RequiredPath(value, name) ?? (options with { PaintFramesFolder = value }, null),
        "--after" => Required(value, name) ?? After(options, value!),
        _ => (null, $"Unknown option '{name}'."),
    };

    /// <summary>
    /// Must agree with the arms of Apply that read a value: a new option with a value belongs in
    /// both places.
    /// </summary>
    private static int ValueCount(string name) => name is "--scene" or "--screenshot" or "--verify-png" or "--paint-frames" or "--after" ? 1 : 0;

    /// <summary>
    /// A following option does not count as a value, so "--scene --headless" fails here. A single
    /// dash passes, which lets "--after -1" reach the clearer range message in After.
    /// </summary>
    private static (LaunchOptions?, string?)? Required(string? value, string name) =>
        value is null || value.StartsWith("--", StringComparison.Ordinal) ? (null, $"{name} needs a value.") : null;

    // An empty or blank path names no file: it would be found missing, or written nowhere, only after the run.
    private static (LaunchOptions?, string?)? RequiredPath(string? value, string name) =>
        Required(value, name) ?? (string.IsNullOrWhiteSpace(value) ? (null, $"{name} needs a file name, not '{value}'.") : null);

    /// <summary>
    /// The invariant culture makes "1.5" parse alike on every machine, while "1,5" is refused. The
    /// finite check turns away NaN and infinity, which can parse as numbers.
    /// </summary>
    private static (LaunchOptions?, string?) After(LaunchOptions options, string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
        && double.IsFinite(seconds) && seconds >= 0
            ? (options with { AfterSeconds = seconds }, null)
            : (null, $"--after needs a number of seconds (0 or more), not '{value}'.");

    /// <summary>
    /// Runs after all arguments are read, so conflicts are found whatever order they were given in.
    /// </summary>
    private static LaunchParseResult Validate(LaunchOptions options)
    {
        if (options.Headless && options.ScreenshotPath is not null)
        {
            return Fail("--screenshot needs a window; it cannot be combined with --headless.");
        }

        if (options.FirstFrame && (options.Headless || options.ScreenshotPath is not null))
        {
            return Fail("--first-frame shows a frame in the window; it cannot be combined with --headless or --screenshot.");
        }

        // Tests for null and not for a positive number, so even "--after 0" counts as asking for a
        // run.
        var running = options.Scene is not null || options.AfterSeconds is not null || options.ScreenshotPath is not null || options.Headless || options.FirstFrame;
        if (options.VerifyPngPath is not null && (running || options.PaintFramesFolder is not null))
        {
            return Fail("--verify-png checks a file and runs nothing; give it alone.");
        }

        return options.PaintFramesFolder is not null && running
            ? Fail("--paint-frames paints kept frames and runs nothing; give it alone.")
            : new LaunchParseResult(options, null);
    }

    /// <summary>
    /// Options are null exactly when an error is set; callers can test either one.
    /// </summary>
    private static LaunchParseResult Fail(string error) => new(null, error);
}
