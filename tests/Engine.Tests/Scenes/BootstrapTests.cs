/*
 * Checks when a SceneRegistry's bootstrap runs ahead of the scene a game starts in. Registry
 * builds three scenes and a bootstrap that each append their name to a shared list, so the list
 * shows what ran and in which order.
 */
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Scenes;

public sealed class BootstrapTests
{
    private static (SceneRegistry Registry, List<string> Ran) Registry()
    {
        var ran = new List<string>();
        var registry = new SceneRegistry(
            [
                new SceneEntry("Splash", _ => ran.Add("Splash")),
                new SceneEntry("StartUp", _ => ran.Add("StartUp")),
                new SceneEntry("Title", _ => ran.Add("Title")),
            ],
            _ => ran.Add("bootstrap"))
        {
            BootstrapScene = "StartUp",
        };
        return (registry, ran);
    }

    /// <summary>
    /// Splash is exempt as the first entry and StartUp because BootstrapScene names it, which
    /// leaves Title to get the bootstrap first.
    /// </summary>
    [Theory]
    [InlineData("Splash", "Splash")]
    [InlineData("StartUp", "StartUp")]
    [InlineData("Title", "bootstrap Title")]
    public void The_bootstrap_runs_before_a_start_anywhere_but_the_first_scene_and_the_scene_that_does_it_itself(string start, string expected)
    {
        var (registry, ran) = Registry();

        new HeadlessGame(registry).Start(start).Frames(1);

        Assert.Equal(expected, string.Join(' ', ran));
    }

    [Fact]
    public void A_registry_with_a_builder_replaced_keeps_its_start_up_scene()
    {
        var (registry, ran) = Registry();
        var changed = registry.With("Title", _ => ran.Add("test title")).WithBootstrap(_ => ran.Add("other bootstrap"));

        new HeadlessGame(changed).Start("StartUp").Frames(1);

        Assert.Equal("StartUp", changed.BootstrapScene);
        // If either copy had dropped BootstrapScene, "other bootstrap" would stand before StartUp
        // here.
        Assert.Equal(["StartUp"], ran);
    }
}
