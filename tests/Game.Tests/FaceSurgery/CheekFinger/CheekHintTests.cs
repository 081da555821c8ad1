/*
 * Plays the cheek level by pointer and notes at chosen moments which rings and arrows are drawn,
 * then judges all the notes at the end. Use and Carry add their looks to one shared list, named by
 * the tool and a closing word, waiting, held or carrying, and the asserts select by that word, so
 * a changed name would drop out of the check. The steps follow the level's order, and the seconds
 * given to each let it finish before the next tool is needed.
 */
using System.Numerics;
using Engine.Testing;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class CheekHintTests
{
    /// <summary>What the player is shown at one moment: the rings drawn and whether a tray arrow is drawn.</summary>
    private sealed record Shown(string Moment, IReadOnlyList<string> Rings, IReadOnlyList<string> Arrows);

    private static Shown Look(HeadlessGame run, string moment) => new(moment, FacePlay.ShownRings(run), FacePlay.ShownArrows(run));

    /// <summary>Picks the tool up, carries it halfway (a look), then on to the target, and lets the step run.</summary>
    private static void Use(HeadlessGame run, List<Shown> seen, string tool, string target, double seconds)
    {
        seen.Add(Look(run, tool + " waiting"));
        var from = run.ScreenPointOf(run.Get(tool));
        var to = run.ScreenPointOf(run.Get(target));
        run.PointerDown(from);
        // Halfway, the tool is in hand but not yet at its target, so the look catches the hint
        // before the step begins.
        run.MovePointer(Vector2.Lerp(from, to, 0.5f), 0.25);
        seen.Add(Look(run, tool + " held"));
        run.MovePointer(to, 0.25);
        run.PointerUp();
        run.Seconds(seconds);
    }

    private static void Carry(HeadlessGame run, List<Shown> seen, string tool, string pickUp, string dropAt, double seconds)
    {
        // The drag ends with a release, and what follows is done by moves alone, with no new
        // press.
        run.Drag(run.Get(tool), run.Get(pickUp), 0.5);
        run.Seconds(0.3);
        var from = run.Host.Input.MousePosition;
        var to = run.ScreenPointOf(run.Get(dropAt));
        // An eighth of the way: on a path of 240 pixels the look comes after 30, well before the
        // drop zone.
        run.MovePointer(Vector2.Lerp(new Vector2(from.X, from.Y), to, 3f / 24f), 0.05);
        seen.Add(Look(run, tool + " carrying"));
        run.MovePointer(to, 0.35);
        run.Seconds(seconds);
    }

    [Fact]
    public void Every_step_of_the_cheek_shows_one_ring_where_the_held_tool_goes_and_no_arrow_while_it_is_held()
    {
        var game = FacePlay.OpenLevelFromHub(1, SceneNames.Cheek);
        var run = game.Headless;
        var seen = new List<Shown>();

        Use(run, seen, "Spray", "SprayTarget", 7.6);
        Use(run, seen, "Marker", "LegMarkTarget", 8);
        Use(run, seen, "Knife", "LegMarkTarget", 8);
        Carry(run, seen, "Tweezers", "LegCutSite", "SkinTrayDropZone", 3);
        Use(run, seen, "Plaster", "LegBandageSite", 2.6);
        Use(run, seen, "Iodine", "IodineTarget", 5.3);
        Use(run, seen, "CottonPad", "IodineStain", 4.8);
        Use(run, seen, "Marker", "MarkTarget", 8);
        Use(run, seen, "Knife", "MarkTarget", 8);
        Carry(run, seen, "Tweezers", "CutSite", "WasteTrayDropZone", 3);
        // The spatula is only picked up and let go; it has no target here, as the look while held
        // is all that is needed.
        FacePlay.StartDragging(run, run.Get("Spatula"));
        run.Seconds(0.7);
        seen.Add(Look(run, "Spatula held"));
        run.PointerUp();

        Assert.All(seen.Where(s => s.Moment.EndsWith(" held", StringComparison.Ordinal) || s.Moment.EndsWith(" carrying", StringComparison.Ordinal)), s =>
        {
            Assert.True(s.Rings.Count == 1, $"{s.Moment}: rings {string.Join(", ", s.Rings)}");
            Assert.True(s.Arrows.Count == 0, $"{s.Moment}: arrows {string.Join(", ", s.Arrows)}");
        });
        // A waiting tool may show one ring or none, and its arrows are left unchecked.
        Assert.All(seen.Where(s => s.Moment.EndsWith(" waiting", StringComparison.Ordinal)), s =>
            Assert.True(s.Rings.Count <= 1, $"{s.Moment}: rings {string.Join(", ", s.Rings)}"));
        // The counts above do not say which ring is drawn, so these name it. Both carries are
        // noted under the same words, and only the ring tells the skin tray's from the waste
        // tray's.
        Assert.Contains(seen, s => s.Moment == "Tweezers carrying" && s.Rings.SequenceEqual(["SkinTrayRing"]));
        Assert.Contains(seen, s => s.Moment == "Tweezers carrying" && s.Rings.SequenceEqual(["WasteTrayRing"]));
        Assert.Contains(seen, s => s.Moment == "Iodine held" && s.Rings.SequenceEqual(["IodineRing"]));
        Assert.Contains(seen, s => s.Moment == "Marker held" && s.Rings.SequenceEqual(["MarkerRing"]));
    }
}
