/*
 * Checks that the SVG rasterizer refuses hostile or unreadable sprites without opening or waiting
 * on what they point at, and still draws legitimate ones. The tests write a small SVG into a
 * temporary folder, rasterize it, then judge both the returned image and the lines gathered in the
 * shared log. A loopback server that accepts no connection stands in for the network, so an
 * attempt to reach it stays visible in its queue. xUnit builds a new instance per test case, which
 * keeps log, folder and server separate.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Engine.Desktop.Rasterizing;
using Engine.Testing;

namespace Engine.Desktop.Tests.Rasterizing;

/// <summary>Sprites are untrusted input: they draw only what is in their own file, within bounds, and never wait on anything.</summary>
public sealed class UntrustedSvgTests : IDisposable
{
    /// <summary>
    /// Leaves the svg element open, so whoever uses it must append the closing tag. The xlink
    /// prefix is declared here because an undeclared prefix would make the xlink:href cases
    /// malformed XML.
    /// </summary>
    private const string Open = "<svg xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink' width='64' height='64'>";
    private const string Square = "<rect width='64' height='64' fill='#ff0000'/>";
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];
    /// <summary>
    /// Port 0 lets the system pick a free port, so parallel runs don't collide.
    /// </summary>
    private readonly TcpListener _silentServer = new(IPAddress.Loopback, 0);

    /// <summary>
    /// Starting comes before Server is read: the real port is known only once the listener is
    /// bound.
    /// </summary>
    public UntrustedSvgTests() => _silentServer.Start();

    private string Server => $"http://127.0.0.1:{((IPEndPoint)_silentServer.LocalEndpoint).Port}";

    public void Dispose()
    {
        _silentServer.Stop();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("<image href='{server}/a.png' width='10' height='10'/>")]
    [InlineData("<image xlink:href='{server}/a.png' width='10' height='10'/>")]
    [InlineData("<image href='file:///etc/hostname' width='10' height='10'/>")]
    [InlineData("<use href='{other}#a'/>")]
    [InlineData("<use xlink:href='file://{other}#a'/>")]
    [InlineData("<rect width='9' height='9' fill='url({server}/p.svg#g)'/>")]
    [InlineData("<rect width='9' height='9' style='fill:url(\"{other}#g\")'/>")]
    [InlineData("<style>@import url({server}/s.css);</style>")]
    [InlineData("<filter id='f'><feImage href='{server}/i.png'/></filter>")]
    public void An_outside_reference_is_refused_before_anything_is_opened_and_named_once_per_file(string reference)
    {
        // The other file exists and holds the element "a", so a null image for a reference to it
        // can't be blamed on a missing target.
        var other = _folder.File("other.svg");
        File.WriteAllText(other, Open + "<g id='a'>" + Square + "</g></svg>");
        var path = Write("outside.svg", Open + Square + reference.Replace("{server}", Server).Replace("{other}", other) + "</svg>");
        var rasterizer = new SvgRasterizer(_folder.File("cache")) { Log = _log.Add };
        var watch = Stopwatch.StartNew();

        // Two sizes of one file through the same rasterizer: both must give null, yet the log may
        // gain just one line.
        var images = new[] { rasterizer.Rasterize(path, 32, 32), rasterizer.Rasterize(path, 64, 64) };

        Assert.All(images, Assert.Null);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), $"the drawing waited {watch.Elapsed}");
        // Pending is true when a client has connected and waits to be accepted, which catches even
        // a connection that sent nothing.
        Assert.False(_silentServer.Pending(), "a connection was opened to the server");
        var line = Assert.Single(_log);
        Assert.Contains(path, line);
        Assert.Contains("outside the file", line);
    }

    /// <summary>
    /// The first two cases point forward to an element defined later. Other log lines are tolerated
    /// here, as long as none says "refused".
    /// </summary>
    [Theory]
    [InlineData("<rect width='9' height='9' fill='url(#g)'/><linearGradient id='g'/>")]
    [InlineData("<use href='#a'/><g id='a'/>")]
    [InlineData("<image href='data:image/png;base64,iVBORw0KGgo=' width='1' height='1'/>")]
    public void References_inside_the_file_are_drawn(string reference)
    {
        var path = Write("inside.svg", Open + Square + reference + "</svg>");

        Assert.NotNull(new SvgRasterizer(diskCacheFolder: null) { Log = _log.Add }.Rasterize(path, 32, 32));
        Assert.DoesNotContain(_log, line => line.Contains("refused", StringComparison.Ordinal));
    }

    /// <summary>
    /// The svg root and the square add two levels to the groups, so MaxDepth - 2 groups nest
    /// exactly MaxDepth deep, and MaxDepth groups go two beyond it. The root and the one group
    /// likewise add two to the squares in the count cases.
    /// </summary>
    [Theory]
    [InlineData(SvgScreening.MaxDepth - 2, 1, true)]
    [InlineData(SvgScreening.MaxDepth, 1, false)]
    [InlineData(30_000, 1, false)]
    [InlineData(100_000, 1, false)]
    [InlineData(1, SvgScreening.MaxElements - 10, true)]
    [InlineData(1, SvgScreening.MaxElements + 1, false)]
    public void Nesting_and_element_count_are_bounded_before_the_file_is_rasterized(int depth, int squares, bool drawn)
    {
        var nested = string.Concat(Enumerable.Repeat("<g>", depth)) + string.Concat(Enumerable.Repeat(Square, squares)) + string.Concat(Enumerable.Repeat("</g>", depth));
        var path = Write("deep.svg", Open + nested + "</svg>");
        var watch = Stopwatch.StartNew();

        var image = new SvgRasterizer(diskCacheFolder: null) { Log = _log.Add }.Rasterize(path, 16, 16);

        Assert.Equal(drawn, image is not null);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), $"the file took {watch.Elapsed}");
        // A refusal must be logged with the file's path, and a drawn file must have no such line.
        Assert.Equal(drawn, !_log.Any(line => line.Contains(path, StringComparison.Ordinal) && line.Contains("refused", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_sprite_of_the_game_passes_the_screening()
    {
        var folder = AssetsLocator.ResourcesFolder()!;
        // Problem gives null for an accepted file, so what remains is the offenders with their
        // reasons, which the failed assertion then prints.
        var refused = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => (file, problem: SvgScreening.Problem(File.ReadAllBytes(file))))
            .Where(found => found.problem is not null)
            .Select(found => $"{found.file}: {found.problem}");

        Assert.Empty(refused);
    }

    [Fact]
    public async Task A_named_pipe_in_place_of_an_svg_is_named_and_nothing_waits_on_it()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Opening a pipe for reading normally blocks until a writer appears, and none ever does
        // here.
        var path = _folder.File("pipe.svg");
        using (var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!)
        {
            await mkfifo.WaitForExitAsync();
        }

        var rasterizer = new SvgRasterizer(diskCacheFolder: null) { Log = _log.Add };
        // Rasterize is synchronous, so it runs on a pool thread, where WaitAsync can turn a hang
        // into a timeout failure after ten seconds.
        var image = await Task.Run(() => rasterizer.Rasterize(path, 16, 16)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Null(image);
        Assert.Contains("named pipe", Assert.Single(_log));
    }

    private string Write(string name, string content)
    {
        var path = _folder.File(name);
        File.WriteAllText(path, content);
        return path;
    }
}
