/*
 * Checks the dealing of tests to parts by running real discovery over this assembly, without
 * executing what it finds. Each discovery test wraps a new xunit discoverer, bare or inside a
 * PartDiscoverer, and passes it to Find, which collects names and ids in a FoundTests sink until
 * discovery completes. The last test compares the part folders on disk with the solution file
 * instead, so it needs the repository above the test binaries.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Game.Tests.Support.Parts;

/// <summary>The parts of a whole-solution run must run every game test exactly once between them.</summary>
public class PartDiscovererTests
{
    private const string PartsFolder = "tests/Game.Tests.Parts";

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void Parts_together_find_every_test_once(int count)
    {
        var everything = Find(Discoverer());
        // Each part gets its own discoverer because Find disposes the one it is given. With a
        // count of 4, part 2 owns indexes 1, 5, 9 and so on; with a count of 1, the single part
        // owns every index.
        var dealt = Enumerable.Range(1, count).SelectMany(n => Find(new PartDiscoverer(new TestPartAttribute(n, count), Discoverer()))).ToList();

        Assert.NotEmpty(everything);
        // Dealing changes the order, so both sides are sorted; duplicates stay in, so a test dealt
        // twice fails as surely as one left out.
        Assert.Equal(everything.Order(StringComparer.Ordinal), dealt.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_soaks_scenes_spread_over_the_parts()
    {
        var shares = Enumerable.Range(1, 4)
            .Select(n => Find(new PartDiscoverer(new TestPartAttribute(n, 4), Discoverer())).Count(id => id.Contains("Soak", StringComparison.Ordinal)))
            .ToArray();

        // Tests that sort next to each other are dealt in turn, so shares differ by one at most:
        // ten in a row over four parts give 3, 3, 2 and 2.
        Assert.True(shares.Max() - shares.Min() <= 1, string.Join(", ", shares));
    }

    [Fact]
    public void Every_part_folder_is_a_project_of_the_solution_and_the_solution_lists_no_other()
    {
        var root = RepositoryRoot();
        var folders = Directory.GetDirectories(Path.Combine(root, PartsFolder), "Part*")
            .Select(f => $"{PartsFolder}/{Path.GetFileName(f)}/Game.Tests.{Path.GetFileName(f)}.csproj");
        // Takes the text between the first pair of quotes, so the project path must be the first
        // quoted value on its line.
        var listed = File.ReadAllLines(Path.Combine(root, "BrimloDoctor.slnx"))
            .Where(l => l.Contains(PartsFolder, StringComparison.Ordinal))
            .Select(l => l.Split('"')[1]);

        Assert.Equal(folders.Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
        Assert.All(folders, project => Assert.True(File.Exists(Path.Combine(root, project)), project));
    }

    private static XunitTestFrameworkDiscoverer Discoverer() =>
        new(Reflector.Wrap(typeof(PartFramework).Assembly), new NoSources(), new NullMessageSink());

    // The display names and ids of the tests a discoverer reports, once its discovery is complete.
    private static List<string> Find(ITestFrameworkDiscoverer discoverer)
    {
        using (discoverer)
        {
            var sink = new FoundTests();
            discoverer.Find(includeSourceInformation: false, sink, new DefaultOptions());
            // Discovery can report from another thread, so the ids are read only after the
            // completion message.
            Assert.True(sink.Complete.Wait(TimeSpan.FromSeconds(30)), "discovery did not complete");
            return sink.Ids;
        }
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "BrimloDoctor.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The repository was not found above the tests.");
    }

    private sealed class NoSources : LongLivedMarshalByRefObject, ISourceInformationProvider
    {
        public ISourceInformation? GetSourceInformation(ITestCase testCase) => null;

        public void Dispose()
        {
        }
    }

    private sealed class DefaultOptions : LongLivedMarshalByRefObject, ITestFrameworkDiscoveryOptions
    {
        /// <summary>
        /// Gives null for a nullable option, which xunit takes as not set.
        /// </summary>
        public TValue GetValue<TValue>(string name) => default!;

        public void SetValue<TValue>(string name, TValue value)
        {
        }
    }

    private sealed class FoundTests : LongLivedMarshalByRefObject, IMessageSink
    {
        public List<string> Ids { get; } = [];

        public ManualResetEventSlim Complete { get; } = new();

        public bool OnMessage(IMessageSinkMessage message)
        {
            if (message is ITestCaseDiscoveryMessage found)
            {
                Ids.Add($"{found.TestCase.DisplayName} {found.TestCase.UniqueID}");
            }
            else if (message is IDiscoveryCompleteMessage)
            {
                Complete.Set();
            }

            return true;
        }
    }
}
