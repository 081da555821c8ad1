using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Game.Tests.Support.Parts;

/// <summary>
/// Runs a share of this assembly's tests from a part assembly (one marked with <see cref="TestPartAttribute"/>), so
/// that several parts, each a test process of its own, run the game's tests side by side. The game keeps static state,
/// so tests in one process run one at a time; separate processes share none of it. A part finds every test in this
/// assembly, as a run of it alone would, and keeps the ones dealt to it.
/// </summary>
public sealed class PartFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    private static readonly Assembly Tests = typeof(PartFramework).Assembly;

    /// <inheritdoc />
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new PartDiscoverer(PartOf(assemblyInfo), new XunitTestFrameworkDiscoverer(Reflector.Wrap(Tests), SourceInformationProvider, DiagnosticMessageSink));

    /// <inheritdoc />
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(PartOf(Reflector.Wrap(Assembly.Load(assemblyName))), SourceInformationProvider, DiagnosticMessageSink);

    private static TestPartAttribute PartOf(IAssemblyInfo part)
    {
        var mark = part.GetCustomAttributes(typeof(TestPartAttribute)).SingleOrDefault()
            ?? throw new InvalidOperationException($"{part.Name} runs a part of the game's tests but does not say which ({nameof(TestPartAttribute)}).");
        var arguments = mark.GetConstructorArguments().Cast<int>().ToArray();
        return new TestPartAttribute(arguments[0], arguments[1]);
    }

    // Runs what it is handed; a run of everything first finds the part's tests through the part's discoverer.
    private sealed class Executor(TestPartAttribute part, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(Tests.GetName(), sources, diagnostics)
    {
        protected override ITestFrameworkDiscoverer CreateDiscoverer() => new PartDiscoverer(part, base.CreateDiscoverer());
    }
}
