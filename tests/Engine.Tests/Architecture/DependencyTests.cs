/*
 * Loads each assembly by name and checks the references in its manifest against forbidden name
 * patterns.
 */
using System.Reflection;

namespace Engine.Tests.Architecture;

public class DependencyTests
{
    [Theory]
    [InlineData("Engine")]
    [InlineData("Platform")]
    [InlineData("Game")]
    public void Engine_platform_and_game_reference_no_native_drawing_library(string assemblyName)
    {
        var assembly = Assembly.Load(assemblyName);
        // Only direct references are listed here, so a library reached through another assembly
        // does not show up.
        var references = assembly.GetReferencedAssemblies().Select(a => a.Name ?? "").ToArray();

        Assert.DoesNotContain(references, r => r.StartsWith("Raylib", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(references, r => r.Contains("Skia", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(references, r => r.StartsWith("Engine.Desktop", StringComparison.Ordinal));
    }
}
