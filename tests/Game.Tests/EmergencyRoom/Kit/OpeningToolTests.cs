/*
 * Tests the tools that open a cut and clear it, namely the retractor halves, the tweezer and its
 * hand tray, on small benches instead of whole levels. ErStage.Start takes a scene name and a
 * builder. The name matters as much as the objects, because the tweezer decides by scene whether
 * it works at all. Tests put objects straight onto their targets and let time run so that the
 * contact is noticed, then read colliders, parents and counters.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Testing;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.BloodCount;
using Game.EmergencyRoom.Kit.Scenes;
using Game.EmergencyRoom.Kit.StomachSurgery;
using Game.Scenes;

namespace Game.Tests.EmergencyRoom.Kit;

public class OpeningToolTests
{
    /// <summary>
    /// The rows cross each half with the opposite side's anchor. The flag picks both the scene and
    /// the hook class put on the half, while the names come from the stomach class in either case.
    /// </summary>
    [Theory]
    [InlineData(false, ForcepCollision_Stomach.RightHalf, ForcepCollision_Stomach.LeftAnchor)]
    [InlineData(false, ForcepCollision_Stomach.LeftHalf, ForcepCollision_Stomach.RightAnchor)]
    [InlineData(true, ForcepCollision_Stomach.RightHalf, ForcepCollision_Stomach.LeftAnchor)]
    [InlineData(true, ForcepCollision_Stomach.LeftHalf, ForcepCollision_Stomach.RightAnchor)]
    public void A_retractor_half_on_the_other_half_s_anchor_does_nothing(bool bloodCount, string half, string anchor)
    {
        var run = ErStage.Start(bloodCount ? SceneNames.BloodCount : SceneNames.Stomach, kit => BuildHalfAndAnchor(kit, half, anchor, bloodCount));
        var moved = run.Get(half);
        var target = run.Get(anchor).GetComponent<Collider2D>()!;

        moved.Transform.Position = target.Transform.Position;
        run.Seconds(0.5);

        // Doing nothing means three things here: the anchor can still be hit, the half has not
        // been attached to anything, and Forceps has recorded no top half.
        Assert.True(target.Enabled);
        Assert.Null(moved.Transform.Parent);
        Assert.False(run.FindComponent<Forceps>()!.hasTopCollided);
    }

    /// <summary>
    /// The sides start at x 0.1 and -0.1 with the cut at width 1. At 0.4 s nothing has moved, by
    /// 1.15 s the sides are at 0.65 and -0.65 with the cut at 0.2, and by 2 s the sides are 6 out
    /// while the cut keeps its 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.4, 0.1f, -0.1f, 1f)]
    [InlineData(1.15, 0.65f, -0.65f, 0.2f)]
    [InlineData(2.0, 6f, -6f, 0.2f)]
    public void The_withdrawal_needs_no_placed_half_it_closes_the_cut_then_pulls_the_sides_away(double seconds, float topX, float bottomX, float cutWidth)
    {
        var run = ErStage.Start(SceneNames.Stomach, kit => BuildHalfAndAnchor(kit, ForcepCollision_Stomach.RightHalf, ForcepCollision_Stomach.RightAnchor, false));
        var half = run.Get(ForcepCollision_Stomach.RightHalf).GetComponent<ForcepCollision_Stomach>()!;
        half.cut!.Transform.LocalScale = new Vector3(1f, 1f, 1f);

        // The half still lies away from its anchor, so the withdrawal may not rely on anything
        // that placing it would have set up.
        half.StartCoroutine(nameof(ForcepCollision_Stomach.ForcepBack));
        run.Seconds(seconds);

        Assert.Equal(topX, half.f_top!.Transform.LocalPosition.X, 0.05f);
        Assert.Equal(bottomX, half.f_bottom!.Transform.LocalPosition.X, 0.05f);
        Assert.Equal(cutWidth, half.cut.Transform.LocalScale.X, 0.05f);
    }

    [Theory]
    [InlineData(SceneNames.Stomach, true)]
    [InlineData(SceneNames.BloodCount, true)]
    [InlineData(SceneNames.BloodCount4, true)]
    [InlineData(SceneNames.BloodCount3, false)]
    [InlineData(SceneNames.Throat, false)]
    public void The_tweezer_takes_its_catch_only_in_the_scenes_it_serves(string scene, bool takes)
    {
        var run = ErStage.Start(scene, BuildTweezerBench);
        var item = run.Get("purple1");

        // The box that touches the catch sits on tweezer_open, a child at offset zero, so moving
        // the icon brings it exactly onto the catch.
        run.Get("Tweezer").Transform.Position = item.Transform.Position;
        run.Seconds(0.2);

        Assert.Equal(takes, run.Get("Tweezer").GetComponent<Stomach_Tweezer>()!.isCollided);
        // A taken catch has its collider switched off, and a refused one can still be hit.
        Assert.Equal(!takes, item.GetComponent<Collider2D>()!.Enabled);
    }

    /// <summary>
    /// purple2 comes first and must show child 1, so the place follows the catch's name and not the
    /// order of arrival. The third delivery still raises tweezed to 3, but tool_no stands at 1, so
    /// the manager was not moved on again.
    /// </summary>
    [Fact]
    public void The_hand_tray_lays_each_catch_in_its_own_place_whatever_the_order_and_a_third_one_starts_nothing_more()
    {
        var run = ErStage.Start(SceneNames.BloodCount, BuildTweezerBench);
        var tray = run.Get("hand_tray").GetComponent<Stomach_HandTray>()!;
        var manager = ErStage.Manager(run);

        Deliver(run, tray, "tweezer_purple2");
        Assert.True(tray.Transform.GetChild(1).GameObject.ActiveSelf);
        Assert.False(tray.Transform.GetChild(0).GameObject.ActiveSelf);
        Deliver(run, tray, "tweezer_purple1");
        Assert.True(tray.Transform.GetChild(0).GameObject.ActiveSelf);
        Deliver(run, tray, "tweezer_purple1");
        run.Seconds(2);

        Assert.Equal(3, tray.tweezed);
        Assert.Equal(1, manager.tool_no);
    }

    [Fact]
    public void The_tweezer_is_refused_and_reported_in_a_scene_whose_catches_it_does_not_take()
    {
        // This is null from the start, so the null check alone would pass even if the builder
        // never ran. The logged line proves that BuildTweezer was called and refused.
        GameObject? built = null;
        var run = ErStage.Start(SceneNames.BloodCount3, kit =>
        {
            var clots = kit.WorldGroup(null, "Clots", Vector2.Zero);
            kit.BuildMarkedTarget(clots.Transform, "purple1", Vector2.Zero, BloodCountInside.ClotLook);
            kit.BuildMarkedTarget(clots.Transform, "purple2", Vector2.One, BloodCountInside.ClotLook);
            built = kit.BuildTweezer(ErStage.Tray(kit), BloodCountTools.Tweezer, clots, BloodCountLayout.HandTray, BloodCountLayout.HandTrayBox);
        });

        Assert.Null(built);
        Assert.Null(run.Find("hand_tray"));
        Assert.Contains(run.Log.Lines, line => line.Contains("the tweezer takes no catches here"));
    }

    /// <summary>
    /// The wait after BringTray lets the tray arrive before its position is read; taken earlier,
    /// the closed tweezer would be left where the tray used to be.
    /// </summary>
    private static void Deliver(HeadlessGame run, Stomach_HandTray tray, string closed)
    {
        tray.BringTray();
        run.Seconds(0.6);
        var carried = run.Get(closed);
        carried.SetActive(true);
        carried.Transform.Position = tray.Transform.Position;
        run.Seconds(0.2);
    }

    // The tweezer icon with its moving tweezer and three closed looks, a catch beside it and the hand tray in place.
    private static void BuildTweezerBench(SceneKit kit)
    {
        var icon = kit.WorldSprite(ErStage.Tray(kit), "Tweezer", null, Vector2.Zero, 11).GameObject;
        icon.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        var open = kit.WorldSprite(icon.Transform, "tweezer_open", null, Vector2.Zero, 12);
        open.GameObject.AddBox(new Vector2(0.3f, 0.3f));
        foreach (var name in new[] { "tweezer_purple1", "tweezer_purple2" })
        {
            var closed = kit.WorldSprite(open.Transform, name, null, Vector2.Zero, 12).GameObject;
            closed.AddBox(new Vector2(0.3f, 0.3f));
            closed.SetActive(false);
        }

        icon.AddComponent<MoveTool>();
        icon.AddComponent<Stomach_Tweezer>().tweezer_open = open;
        icon.Tag = ErTags.MoveToolTag;
        // The icon starts well away from the catch at (-2, 0) and the tray holder at (3, 2), so no
        // contact happens until a test makes one.
        icon.Transform.Position = new Vector3(-6f, 3f, 0f);
        kit.BuildMarkedTarget(kit.WorldGroup(null, "Catches", Vector2.Zero).Transform, "purple1", new Vector2(-2f, 0f), BloodCountInside.ClotLook);
        var holder = kit.WorldGroup(null, "HandTrayHolder", new Vector2(3f, 2f));
        var tray = kit.WorldSprite(holder.Transform, "hand_tray", null, Vector2.Zero, 10).GameObject;
        tray.AddBox(new Vector2(1f, 1f)).Enabled = false;
        // Tests look these up by child index, so lying1 must be added before lying2 and nothing
        // may be put ahead of them.
        kit.WorldGroup(tray.Transform, "lying1", Vector2.Zero).SetActive(false);
        kit.WorldGroup(tray.Transform, "lying2", Vector2.Zero).SetActive(false);
        tray.AddComponent<Stomach_HandTray>().tweezer = icon;
    }

    // One half of a retractor out of its icon and one anchor far from it, with the cut and the two sides it moves.
    private static void BuildHalfAndAnchor(SceneKit kit, string halfName, string anchorName, bool bloodCount)
    {
        var icon = kit.WorldSprite(ErStage.Tray(kit), "Retractor", null, Vector2.Zero, 11).GameObject;
        icon.AddComponent<Forceps>();
        var halves = kit.WorldGroup(icon.Transform, "Halves", Vector2.Zero);
        var half = kit.WorldSprite(halves.Transform, halfName, null, Vector2.Zero, 12).GameObject;
        half.AddBox(new Vector2(0.4f, 0.4f));
        var top = kit.WorldGroup(null, "top", new Vector2(0.1f, 0f));
        var bottom = kit.WorldGroup(null, "bottom", new Vector2(-0.1f, 0f));
        var cut = kit.WorldGroup(null, "cut", Vector2.Zero);
        // Each hook class has its own f_top, f_bottom and cut, so the same three objects are
        // assigned in both branches.
        if (bloodCount)
        {
            var hook = half.AddComponent<ForcepCollision_Blood>();
            (hook.f_top, hook.f_bottom, hook.cut) = (top, bottom, cut);
        }
        else
        {
            var hook = half.AddComponent<ForcepCollision_Stomach>();
            (hook.f_top, hook.f_bottom, hook.cut) = (top, bottom, cut);
        }

        // The half leaves the icon only once its hook is on. It is then set far from the anchor
        // near (2, -1), and its missing parent is the state that a refused anchor must leave
        // unchanged.
        half.Transform.SetParent(null, true);
        half.Transform.Position = new Vector3(-5f, 3f, 0f);
        kit.BuildAnchor(kit.WorldGroup(null, "Anchors", new Vector2(2f, -1f)).Transform, anchorName, 0f, 0.65f, new Vector2(0.5f, 0.5f));
    }
}
