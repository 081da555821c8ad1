using Xunit.Abstractions;
using Xunit.Sdk;

namespace Game.Tests.Support.Parts;

/// <summary>
/// Finds every test, as the inner discoverer does, and reports those dealt to one part: the tests are put in order of
/// their names and dealt in turn, so the cases of one theory or one class (the soak's scenes, a level's playthroughs)
/// spread over the parts and every part gets a like share of the slow ones.
/// </summary>
public sealed class PartDiscoverer(TestPartAttribute part, ITestFrameworkDiscoverer inner) : LongLivedMarshalByRefObject, ITestFrameworkDiscoverer
{
    /// <inheritdoc />
    public string TargetFramework => inner.TargetFramework;

    /// <inheritdoc />
    public string TestFrameworkDisplayName => inner.TestFrameworkDisplayName;

    /// <inheritdoc />
    public void Find(bool includeSourceInformation, IMessageSink discoveryMessageSink, ITestFrameworkDiscoveryOptions discoveryOptions) =>
        inner.Find(includeSourceInformation, new Dealer(part, _ => true, discoveryMessageSink), discoveryOptions);

    /// <summary>Finds the part's tests of one class; the dealing still counts every test, so a test keeps its part.</summary>
    public void Find(string typeName, bool includeSourceInformation, IMessageSink discoveryMessageSink, ITestFrameworkDiscoveryOptions discoveryOptions) =>
        inner.Find(includeSourceInformation, new Dealer(part, c => c.TestMethod.TestClass.Class.Name == typeName, discoveryMessageSink), discoveryOptions);

    /// <inheritdoc />
    public string Serialize(ITestCase testCase) => inner.Serialize(testCase);

    /// <inheritdoc />
    public void Dispose() => inner.Dispose();

    // Holds the found tests back until discovery is complete, then passes on the part's share and the completion.
    private sealed class Dealer(TestPartAttribute part, Func<ITestCase, bool> wanted, IMessageSink next) : LongLivedMarshalByRefObject, IMessageSink
    {
        private readonly List<ITestCaseDiscoveryMessage> _found = [];

        public bool OnMessage(IMessageSinkMessage message)
        {
            switch (message)
            {
                case ITestCaseDiscoveryMessage found:
                    _found.Add(found);
                    return true;
                case IDiscoveryCompleteMessage:
                    var dealt = _found.OrderBy(m => m.TestCase.DisplayName, StringComparer.Ordinal).ThenBy(m => m.TestCase.UniqueID, StringComparer.Ordinal);
                    foreach (var (found, index) in dealt.Select((m, i) => (m, i)))
                    {
                        if (part.Owns(index) && wanted(found.TestCase) && !next.OnMessage(found))
                        {
                            break;
                        }
                    }

                    return next.OnMessage(message);
                default:
                    return next.OnMessage(message);
            }
        }
    }
}
