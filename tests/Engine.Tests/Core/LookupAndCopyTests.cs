/*
 * Checks object lookup, tags, reparenting, sibling order and copying through the game host. Each
 * test builds a small game with TestScenes, creates objects through the scene callback or the
 * host, and asserts on names, references and transforms. The private behaviours at the end serve
 * as probes: one is only a type to search for, one holds references and a list to be copied, and
 * one records where it stood when it woke. No state is shared between the tests.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class LookupAndCopyTests
{
    /// <summary>
    /// The first Twin sits under Parent and the second at the root, so the expected match shows
    /// that creation order decides, not depth. The hidden object separates the two lookups: the
    /// host's Find skips inactive objects, while the game's own Find still returns it.
    /// </summary>
    [Fact]
    public void Find_by_name_sees_active_objects_only_and_the_earliest_created_wins()
    {
        GameObject? first = null;
        var game = TestScenes.Game(a: s =>
        {
            var parent = s.Create("Parent");
            first = s.Create("Twin", parent.Transform);
            s.Create("Twin");
            var hidden = s.Create("Hidden");
            hidden.SetActive(false);
        });

        Assert.Same(first, game.Host.Find("Twin"));
        Assert.Null(game.Host.Find("Hidden"));
        Assert.NotNull(game.Find("Hidden"));
    }

    /// <summary>
    /// Both objects carry a Marker before the load, and the one in the scene must be found first.
    /// After scene B replaces the first scene only the kept object is left, so the same call now
    /// has to return it.
    /// </summary>
    [Fact]
    public void Find_by_type_is_in_scene_order_and_includes_objects_kept_across_loads()
    {
        var game = TestScenes.Game(
            a: s => s.Create("InScene").AddComponent<Marker>(),
            bootstrap: null);
        var kept = game.Host.CreateGameObject("Kept");
        kept.AddComponent<Marker>();
        game.Host.Scenes.DontDestroyOnLoad(kept);

        Assert.Equal("InScene", game.Host.FindObjectOfType<Marker>()!.Name);
        game.Host.Scenes.LoadScene("B");
        // The load is given a frame to take effect before the search is repeated.
        game.Frames(1);
        Assert.Equal("Kept", game.Host.FindObjectOfType<Marker>()!.Name);
    }

    /// <summary>
    /// Setting an unregistered tag logs a line and leaves the earlier tag in place, which is why
    /// the later checks still find MoveToolTag. The lower-case comparison must fail, as case
    /// counts.
    /// </summary>
    [Fact]
    public void Tags_are_compared_exactly_and_only_registered_tags_can_be_set()
    {
        var game = TestScenes.Game();
        game.Host.Tags.Register("MoveToolTag");
        var tool = game.Host.CreateGameObject("Tool");

        tool.Tag = "MoveToolTag";
        tool.Tag = "NotARealTag";

        Assert.True(tool.CompareTag("MoveToolTag"));
        Assert.False(tool.CompareTag("movetooltag"));
        Assert.Same(tool, game.Host.FindWithTag("MoveToolTag"));
        Assert.Contains("Tag: NotARealTag is not defined.", game.Log.Lines);
    }

    /// <summary>
    /// With the parent at (10, 5), turned 90 degrees and scaled by 2, the child's world offset of
    /// (2, 0) has to become the local offset (0, -1) for it to stay at (12, 5). The parent's Z
    /// scale is 0, so keeping the world position must also cope with an axis that can't be
    /// inverted.
    /// </summary>
    [Fact]
    public void Reparenting_keeps_the_world_position_unless_asked_not_to()
    {
        var game = TestScenes.Game();
        var parent = game.Host.CreateGameObject("Parent");
        parent.Transform.LocalPosition = new(10, 5, 0);
        parent.Transform.LocalScale = new(2, 2, 0);
        parent.Transform.LocalEulerAngles = new(0, 0, 90);
        var child = game.Host.CreateGameObject("Child");
        child.Transform.LocalPosition = new(12, 5, 0);

        child.Transform.SetParent(parent.Transform);
        Assert.Equal(12f, child.Transform.Position.X, 3);
        Assert.Equal(5f, child.Transform.Position.Y, 3);
        Assert.Equal(0f, child.Transform.WorldRotationZ, 3);

        var placed = game.Host.CreateGameObject("Placed");
        placed.Transform.LocalPosition = new(1, 0, 0);
        // Here the local values are kept instead: (1, 0) is scaled to (2, 0), turned to (0, 2) and
        // added to (10, 5), giving the world position (10, 7).
        placed.Transform.SetParent(parent.Transform, worldPositionStays: false);
        Assert.Equal(new System.Numerics.Vector3(1, 0, 0), placed.Transform.LocalPosition);
        Assert.Equal(10f, placed.Transform.Position.X, 3);
        Assert.Equal(7f, placed.Transform.Position.Y, 3);
    }

    [Fact]
    public void Sibling_order_can_be_changed_and_children_are_reached_by_index_and_path()
    {
        var game = TestScenes.Game();
        var canvas = game.Host.CreateGameObject("Canvas");
        var a = game.Host.CreateGameObject("A", canvas.Transform);
        var b = game.Host.CreateGameObject("B", canvas.Transform);
        game.Host.CreateGameObject("Deep", b.Transform);

        // The order goes from A, B to B, A; moving B to index 1 afterwards restores A, B.
        a.Transform.SetAsLastSibling();
        Assert.Same(b.Transform, canvas.Transform.GetChild(0));
        b.Transform.SetSiblingIndex(1);
        Assert.Equal(1, b.Transform.GetSiblingIndex());
        Assert.NotNull(canvas.Transform.Find("B/Deep"));
        Assert.Null(canvas.Transform.Find("B/Nope"));
    }

    /// <summary>
    /// References to objects inside the template must be redirected to their counterparts in the
    /// copy, both in a plain field and inside a list, and the list itself must be a new one. Plain
    /// values such as Count are carried over.
    /// </summary>
    [Fact]
    public void A_copy_has_its_own_components_children_and_references_pointing_into_the_copy()
    {
        var journal = new List<string>();
        var game = TestScenes.Game();
        var template = game.Host.CreateGameObject("Item");
        var tip = game.Host.CreateGameObject("Tip", template.Transform);
        var linker = template.AddComponent<Linker>();
        linker.Target = tip;
        linker.Count = 4;
        linker.Outside = template.Transform.Parent?.GameObject;
        linker.List = [tip];
        var recorder = tip.AddComponent<Recorder>();
        recorder.Journal = journal;
        recorder.RecordFrames = false;
        // Whatever the template's recorder has written so far is dropped, so the list that gets
        // copied starts empty and the entries checked below can come only from the copy waking up.
        journal.Clear();

        var copy = game.Host.Instantiate(template);
        var copiedLinker = copy.GetComponent<Linker>()!;

        Assert.Equal("Item(Clone)", copy.Name);
        Assert.Equal(4, copiedLinker.Count);
        Assert.Same(copy.Transform.GetChild(0).GameObject, copiedLinker.Target);
        Assert.Same(copiedLinker.Target, copiedLinker.List[0]);
        Assert.NotSame(linker.List, copiedLinker.List);
        // The copy's recorder writes to its own duplicated list, so the template's journal stays
        // empty although the copy has run Awake and OnEnable.
        Assert.Empty(journal);
        Assert.Equal(["r:Awake", "r:OnEnable"], copy.GetComponentInChildren<Recorder>()!.Journal);
    }

    /// <summary>
    /// The position passed in is a world position: under a parent at (1, 2) the copy still has to
    /// stand at (2.5, 6). The template's 45 degree turn must be replaced by the given angle of 0.
    /// </summary>
    [Fact]
    public void A_copy_at_a_position_stands_there_unturned_before_it_first_wakes_and_the_template_stays()
    {
        var game = TestScenes.Game();
        var parent = game.Host.CreateGameObject("Lane");
        parent.Transform.Position = new Vector3(1f, 2f, 0f);
        var template = game.Host.CreateGameObject("Item");
        template.Transform.Position = new Vector3(-7f, -7f, 0f);
        template.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        template.AddComponent<WhereAwake>();

        var copy = game.Host.Instantiate(template, new Vector3(2.5f, 6f, 0f), 0f, parent.Transform);

        // AwakeAt is written inside Awake, so this fails if the copy is placed or parented only
        // after it has woken.
        Assert.Equal(new Vector3(2.5f, 6f, 0f), copy.GetComponent<WhereAwake>()!.AwakeAt);
        Assert.Equal(0f, copy.Transform.WorldRotationZ);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(new Vector3(-7f, -7f, 0f), template.Transform.Position);
    }

    private sealed class WhereAwake : Behaviour
    {
        public Vector3 AwakeAt;

        protected internal override void Awake() => AwakeAt = Transform.Position;
    }

    private sealed class Marker : Behaviour
    {
    }

    private sealed class Linker : Behaviour
    {
        public GameObject? Target;
        public GameObject? Outside;
        public int Count;
        public List<GameObject> List = [];
    }
}
