/*
 * Pins the bookkeeping that decides which textures to free when their total size passes a cap,
 * using strings as keys. Note records a texture's size and the frame it was drawn in, Touch moves
 * that frame forward, and Evict forgets and returns keys until the rest fits. The least recently
 * drawn go first, the larger ones first among equals, and those drawn in the frame passed to Evict
 * stay even if the total remains over the cap.
 */
using Engine.Desktop.Rendering;

namespace Engine.Desktop.Tests.Rendering;

public class TextureBudgetTests
{
    [Fact]
    public void Evict_under_the_cap_frees_nothing()
    {
        var budget = new TextureBudget<string>(100);
        budget.Note("a", 60, 0);
        budget.Note("b", 40, 0);

        // 60 + 40 is exactly the cap of 100, which still counts as fitting.
        Assert.Empty(budget.Evict(5));
        Assert.Equal(100, budget.TotalBytes);
    }

    [Fact]
    public void Evict_over_the_cap_frees_least_recently_drawn_first_until_it_fits()
    {
        var budget = new TextureBudget<string>(100);
        budget.Note("old", 50, 0);
        budget.Note("middle", 50, 1);
        budget.Note("new", 50, 2);

        // Dropping "old" brings 150 down to 100, so eviction stops before "middle".
        Assert.Equal(["old"], budget.Evict(3));
        Assert.Equal(100, budget.TotalBytes);
        Assert.True(budget.Contains("middle"));
        Assert.True(budget.Contains("new"));
    }

    [Fact]
    public void Evict_never_frees_a_texture_drawn_in_the_current_frame()
    {
        var budget = new TextureBudget<string>(100);
        budget.Note("a", 80, 4);
        budget.Note("b", 80, 4);

        // Both were drawn in frame 4, the current one, so the total may stay at 160.
        Assert.Empty(budget.Evict(4));
        Assert.Equal(160, budget.TotalBytes);
    }

    [Fact]
    public void Evict_scene_change_frees_the_previous_scene_but_keeps_what_both_draw()
    {
        var budget = new TextureBudget<string>(100);
        budget.Note("title-bg", 60, 0);
        budget.Note("button", 10, 0);
        budget.Note("hub-bg", 60, 1);
        budget.Touch("button", 1);

        // Touch moved "button" into frame 1, which leaves only "title-bg" to free: 130 - 60 = 70.
        Assert.Equal(["title-bg"], budget.Evict(1));
        Assert.True(budget.Contains("button"));
        Assert.True(budget.Contains("hub-bg"));
    }

    [Fact]
    public void Evict_among_textures_last_drawn_together_frees_the_largest_first()
    {
        var budget = new TextureBudget<string>(100);
        budget.Note("small", 10, 0);
        budget.Note("large", 70, 0);
        budget.Note("current", 50, 1);

        // Freeing the 70 bytes of "large" is enough (130 to 60). Starting with "small" would have
        // cost two textures.
        Assert.Equal(["large"], budget.Evict(1));
        Assert.True(budget.Contains("small"));
    }

    [Fact]
    public void Touch_drawing_again_moves_a_texture_behind_newer_ones()
    {
        var budget = new TextureBudget<string>(100);
        budget.Note("a", 50, 0);
        budget.Note("b", 50, 1);
        budget.Touch("a", 2);
        budget.Note("c", 50, 3);

        // The last frames are now a 2, b 1 and c 3. Without the Touch, "a" would go first.
        Assert.Equal(["b"], budget.Evict(3));
    }

    [Fact]
    public void Touch_an_earlier_frame_does_not_age_a_texture()
    {
        var budget = new TextureBudget<string>(100);
        budget.Note("a", 50, 5);
        budget.Note("b", 50, 3);
        // Frame 1 is earlier than the recorded 5 and must be ignored, or "a" would be evicted
        // instead of "b".
        budget.Touch("a", 1);
        budget.Note("c", 50, 6);

        Assert.Equal(["b"], budget.Evict(6));
    }

    [Fact]
    public void Note_again_replaces_the_size_so_mipmaps_made_later_count_once()
    {
        var budget = new TextureBudget<string>(1000);
        budget.Note("a", 300, 0);
        budget.Note("a", 400, 1);

        Assert.Equal(400, budget.TotalBytes);
        Assert.Equal(1, budget.Count);
    }

    [Fact]
    public void Remove_forgets_a_texture_and_its_bytes_and_ignores_unknown_ones()
    {
        var budget = new TextureBudget<string>(100);
        budget.Note("a", 30, 0);
        budget.Remove("a");
        // Unknown keys must not throw, and Touch must not create an entry for one.
        budget.Remove("missing");
        budget.Touch("missing", 3);

        Assert.Equal(0, budget.TotalBytes);
        Assert.Equal(0, budget.Count);
        Assert.False(budget.Contains("missing"));
    }

    [Fact]
    public void Evict_a_zero_cap_keeps_only_the_current_frame()
    {
        var budget = new TextureBudget<string>(0);
        budget.Note("a", 10, 0);
        budget.Note("b", 10, 1);

        // In frame 1 "b" stays although its 10 bytes exceed the cap of 0. In frame 2 it is no
        // longer current and goes too.
        Assert.Equal(["a"], budget.Evict(1));
        Assert.Equal(["b"], budget.Evict(2));
        Assert.Equal(0, budget.Count);
    }
}
