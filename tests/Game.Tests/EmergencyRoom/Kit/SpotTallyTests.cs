/*
 * Checks how SpotTally.Touch wears a spot's picture down, counts cleared spots and reports each
 * touch as Worn, Cleared or AllCleared. The tests borrow an idle sequencer scene, place sprites in
 * it and call Touch directly, with no tool or pointer involved. The cleared count belongs to the
 * caller and is passed by reference, so it must be carried from touch to touch.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Testing;
using Game.EmergencyRoom.Kit;

namespace Game.Tests.EmergencyRoom.Kit;

public class SpotTallyTests
{
    /// <summary>
    /// Columns are tool, starting alpha and touches needed. Rubbed cotton goes 1, 0.8, 0.6, 0.4,
    /// 0.2 and clears on the fifth touch; from 0.5 it drops to 0.3 and clears on the second. Canvas
    /// cotton needs ten steps of 0.1 to reach 0 and an eleventh touch to clear, whereas the laser's
    /// tenth shot both takes the last 0.1 and clears.
    /// </summary>
    public static TheoryData<string, float, int> Wears => new()
    {
        { "cotton", 1f, 5 },
        { "cotton", 0.5f, 2 },
        { "cotton", 0.3f, 1 },
        { "canvas cotton", 1f, 11 },
        { "laser", 1f, 10 },
        { "laser", 0.1f, 1 },
        { "glue", 1f, 1 },
    };

    [Theory]
    [MemberData(nameof(Wears))]
    public void A_spot_is_clean_after_the_touches_its_wear_gives(string tool, float alpha, int touches)
    {
        var run = SequencerScene.Idle();
        var (spot, picture) = Spot(run, "Dirt", alpha);
        var cleared = 0;
        var results = new List<SpotTouch>();

        for (var i = 0; i < touches; i++)
        {
            // The total is 1, so the clearing touch is also the last of the step and returns
            // AllCleared rather than Cleared.
            results.Add(SpotTally.Touch(spot, picture, WearOf(tool), ref cleared, 1));
        }

        Assert.All(results.SkipLast(1), r => Assert.Equal(SpotTouch.Worn, r));
        Assert.Equal(SpotTouch.AllCleared, results[^1]);
        Assert.Equal(1, cleared);
        Assert.False(spot.Enabled);
    }

    [Fact]
    public void A_rubbed_spot_loses_a_step_a_touch_while_it_is_dirty_and_the_clearing_touch_takes_nothing()
    {
        var run = SequencerScene.Idle();
        var (spot, picture) = Spot(run, "Dirt", 1f);
        var cleared = 0;
        var alphas = new List<float>();

        for (var i = 0; i < 5; i++)
        {
            SpotTally.Touch(spot, picture, SpotWear.Rubbed(0.2f, 0.4f), ref cleared, 2);
            alphas.Add(SpotTally.AlphaOf(picture));
        }

        Assert.Equal([0.8f, 0.6f, 0.4f, 0.2f, 0.2f], alphas, (a, b) => Math.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void The_last_of_several_spots_ends_the_step_and_a_cleared_spot_touched_again_counts_nothing()
    {
        var run = SequencerScene.Idle();
        var first = Spot(run, "First", 0.1f);
        var second = Spot(run, "Second", 0.1f);
        var wear = SpotWear.Rubbed(0.2f, 0.4f);
        var cleared = 0;

        Assert.Equal(SpotTouch.Cleared, SpotTally.Touch(first.Spot, first.Picture, wear, ref cleared, 2));
        // Touching the cleared spot again returns Worn and leaves the count at 1; counting it
        // twice would end the step with the second spot still dirty.
        Assert.Equal(SpotTouch.Worn, SpotTally.Touch(first.Spot, first.Picture, wear, ref cleared, 2));
        Assert.Equal(1, cleared);
        Assert.Equal(SpotTouch.AllCleared, SpotTally.Touch(second.Spot, second.Picture, wear, ref cleared, 2));
        Assert.Equal(2, cleared);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clean_spot_loses_its_marker_and_fades_away_when_its_wear_says_so(bool fades)
    {
        var run = SequencerScene.Idle();
        var (spot, picture) = Spot(run, "Dirt", 0.3f);
        var marker = KitObjects.Sprite(run, "marker", Vector2.Zero, Vector2.One, spot.Transform, collider: false);
        var cleared = 0;

        // An alpha of 0.3 is low enough for this wear to clear the spot at one touch. With a fade
        // of 0.5 seconds the picture is about half gone after 0.25 seconds; with null it stays at
        // 0.3. The marker is hidden by disabling its renderer, so its own alpha remains 1 either
        // way.
        SpotTally.Touch(spot, picture, SpotWear.Rubbed(0.2f, 0.4f, new TargetMark(0), fades ? 0.5f : null), ref cleared, 3);
        run.Seconds(0.25);
        var halfway = SpotTally.AlphaOf(picture);
        run.Seconds(0.3);

        Assert.False(marker.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(fades ? 0f : 0.3f, SpotTally.AlphaOf(picture), 1e-4f);
        Assert.Equal(1f, marker.GetComponent<SpriteRenderer>()!.Color.A);
        if (fades)
        {
            Assert.InRange(halfway, 0.05f, 0.15f);
        }
    }

    [Fact]
    public void A_shot_spot_whose_picture_is_a_child_wears_the_child()
    {
        var run = SequencerScene.Idle();
        var insect = KitObjects.Sprite(run, "Insect", Vector2.Zero, Vector2.One);
        var body = KitObjects.Sprite(run, "body", Vector2.Zero, Vector2.One, insect.Transform, collider: false);
        var cleared = 0;

        // The collider sits on the parent and the picture on the child, so only the child may drop
        // from 1 to 0.9.
        SpotTally.Touch(insect.GetComponent<Collider2D>()!, body, SpotWear.Shot(0.1f), ref cleared, 1);

        Assert.Equal(0.9f, SpotTally.AlphaOf(body), 1e-5f);
        Assert.Equal(1f, insect.GetComponent<SpriteRenderer>()!.Color.A);
    }

    private static SpotWear WearOf(string tool) => tool switch
    {
        "cotton" => SpotWear.Rubbed(0.2f, 0.4f),
        "canvas cotton" => SpotWear.Rubbed(0.1f, 0f),
        "laser" => SpotWear.Shot(0.1f),
        _ => SpotWear.OneTouch(),
    };

    /// <summary>
    /// The returned picture is the spot's own object, so collider and worn sprite share it.
    /// </summary>
    private static (Collider2D Spot, GameObject Picture) Spot(HeadlessGame run, string name, float alpha)
    {
        var spot = KitObjects.Sprite(run, name, Vector2.Zero, Vector2.One);
        var renderer = spot.GetComponent<SpriteRenderer>()!;
        renderer.Color = renderer.Color.WithAlpha(alpha);
        return (spot.GetComponent<Collider2D>()!, spot);
    }
}
