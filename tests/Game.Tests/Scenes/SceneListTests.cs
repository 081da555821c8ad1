/*
 * Checks the registry built by SceneList.Create: fixed scenes keep their build indices, hub levels
 * are registered, and each entry has a unique name and a builder.
 */
using Game;

namespace Game.Tests.Scenes;

public class SceneListTests
{
    [Theory]
    [InlineData(0, "StudioSplash")]
    [InlineData(1, "PreSplash")]
    [InlineData(2, "AmbulanceMap")]
    [InlineData(3, "Title")]
    [InlineData(4, "SelectionScreen")]
    [InlineData(5, "LoadingNext")]
    [InlineData(6, "SelectionScene_ER")]
    [InlineData(7, "Splash")]
    [InlineData(8, "Cheek")]
    public void The_fixed_scenes_sit_at_their_build_indices(int index, string name)
    {
        Assert.Equal(name, SceneList.Create().Entries[index].Name);
    }

    [Fact]
    public void Every_hub_level_has_a_registered_scene_and_each_scene_is_registered_once()
    {
        var registry = SceneList.Create();

        Assert.Equal(27, SceneNames.Levels.Count);
        // Index 8 is Cheek, the last of the fixed positions tested above, so no level may sit
        // among the menu and loading scenes before it.
        Assert.All(SceneNames.Levels, level => Assert.True(registry.IndexOf(level) >= 8, level));
        // A name registered twice would make the distinct count smaller than the entry count.
        Assert.Equal(registry.Entries.Count, registry.Entries.Select(e => e.Name).Distinct().Count());
        Assert.Contains(registry.Entries, e => e.Name == "Eye 3");
        Assert.Equal("YD_MainMenu", registry.Entries[^1].Name);
    }

    [Fact]
    public void Every_scene_in_the_list_has_content()
    {
        Assert.All(SceneList.Create().Entries, entry => Assert.True(entry.Builder is not null, entry.Name));
    }
}
