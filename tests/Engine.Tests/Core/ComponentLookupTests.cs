/*
 * Pins down which components a lookup returns and in what order, both across the whole scene and
 * below one object. Each test builds a small tree whose components carry labels, attached by Mark,
 * and compares the labels found with an expected list. Sequence is part of the contract, so the
 * lists are compared in order. The later tests change the tree after it is built, by destroying or
 * reactivating parts of it, and look again.
 */
using Engine.Core;
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class ComponentLookupTests
{
    [Fact]
    public void FindObjectsOfType_walks_depth_first_in_sibling_and_component_order()
    {
        var game = TestScenes.Game(a: s =>
        {
            var root = s.Create("Root");
            Mark(root, "root-1", "root-2");
            Mark(s.Create("Child", root.Transform), "child");
            // GetChild(0) is Child, because Second is added later. Grandchild therefore sits
            // deeper than Second yet must be listed before it, which tells a depth-first walk from
            // a breadth-first one.
            Mark(s.Create("Grandchild", root.Transform.GetChild(0)), "grandchild");
            Mark(s.Create("Second", root.Transform), "second");
            Mark(s.Create("OtherRoot"), "other");
        });

        var labels = game.Host.FindObjectsOfType<Marker>().Select(m => m.Label);

        Assert.Equal(["root-1", "root-2", "child", "grandchild", "second", "other"], labels);
    }

    /// <summary>
    /// Only Hidden itself is switched off; UnderHidden drops out because its parent is inactive.
    /// The scene-wide search has no such option here and gives the same two labels in both rows.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "root", "visible" })]
    [InlineData(true, new[] { "root", "hidden", "under-hidden", "visible" })]
    public void Inactive_object_hides_its_whole_subtree_unless_inactive_ones_are_asked_for(bool includeInactive, string[] expected)
    {
        GameObject? root = null;
        var game = TestScenes.Game(a: s =>
        {
            root = s.Create("Root");
            Mark(root, "root");
            var hidden = s.Create("Hidden", root.Transform);
            Mark(hidden, "hidden");
            Mark(s.Create("UnderHidden", hidden.Transform), "under-hidden");
            Mark(s.Create("Visible", root.Transform), "visible");
            hidden.SetActive(false);
        });

        var labels = root!.GetComponentsInChildren<Marker>(includeInactive).Select(m => m.Label);

        Assert.Equal(expected, labels);
        Assert.Equal(["root", "visible"], game.Host.FindObjectsOfType<Marker>().Select(m => m.Label));
    }

    [Fact]
    public void Inactive_root_gives_nothing_below_it()
    {
        GameObject? root = null;
        var game = TestScenes.Game(a: s =>
        {
            root = s.Create("Root");
            Mark(s.Create("Child", root.Transform), "child");
            root.SetActive(false);
        });

        Assert.Empty(root!.GetComponentsInChildren<Marker>());
        Assert.Empty(game.Host.FindObjectsOfType<Marker>());
        Assert.Single(root.GetComponentsInChildren<Marker>(includeInactive: true));
    }

    /// <summary>
    /// The two kinds of removal differ in timing. Before the frame runs, the removed component is
    /// already missing while the doomed object and its child are still found; after it, the whole
    /// doomed subtree is gone.
    /// </summary>
    [Fact]
    public void Removed_component_is_left_out_at_once_and_a_destroyed_object_at_the_end_of_the_frame()
    {
        GameObject? doomed = null;
        Marker? removed = null;
        var game = TestScenes.Game(a: s =>
        {
            var root = s.Create("Root");
            removed = Mark(root, "removed");
            Mark(root, "kept");
            doomed = s.Create("Doomed", root.Transform);
            Mark(doomed, "doomed");
            Mark(s.Create("UnderDoomed", doomed.Transform), "under-doomed");
        });

        game.Host.Destroy(doomed);
        game.Host.Destroy(removed);

        Assert.Equal(["kept", "doomed", "under-doomed"], game.Host.FindObjectsOfType<Marker>().Select(m => m.Label));
        game.Frames(1);
        Assert.Equal(["kept"], game.Host.FindObjectsOfType<Marker>().Select(m => m.Label));
    }

    [Fact]
    public void Reactivated_subtree_is_found_again()
    {
        GameObject? hidden = null;
        var game = TestScenes.Game(a: s =>
        {
            hidden = s.Create("Hidden");
            Mark(s.Create("Child", hidden.Transform), "child");
            hidden.SetActive(false);
        });

        hidden!.SetActive(true);

        Assert.Equal(["child"], game.Host.FindObjectsOfType<Marker>().Select(m => m.Label));
    }

    /// <summary>
    /// Adds one component per label, in argument order, and returns the last one. Pass at least one
    /// label, since with none the result is null despite the return type.
    /// </summary>
    private static Marker Mark(GameObject obj, params string[] labels)
    {
        Marker? last = null;
        foreach (var label in labels)
        {
            last = obj.AddComponent<Marker>();
            last.Label = label;
        }

        return last!;
    }

    private sealed class Marker : Behaviour
    {
        public string Label { get; set; } = "";
    }
}
