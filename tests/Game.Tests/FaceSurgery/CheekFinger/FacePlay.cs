using System.Numerics;
using Engine.Testing;
using Game.FaceSurgery.CheekFinger;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.FaceSurgery.CheekFinger;

/// <summary>Pointer-only moves a player makes in the face-surgery levels.</summary>
public static class FacePlay
{
    /// <summary>Opens the hub and taps a level, as a player does, and waits for the level's reveal.</summary>
    public static TestGame OpenLevelFromHub(int level, string scene)
    {
        var game = TestGame.StartAt(SceneNames.SelectionScreen);
        var run = game.Headless;
        run.Seconds(2.6);
        run.Tap(run.Get("Level" + level));
        run.UntilScene(scene, 6);
        run.Seconds(2.1);
        return game;
    }

    /// <summary>Brings a cheek face-tray slot in by hand, as the hand-overs before it would have.</summary>
    public static void BringInFaceSlot(CheekSurgeryManager manager, int slot)
    {
        manager.FaceTrayTools[0].Transform.LocalPosition = CheekSurgeryManager.SlotOut;
        manager.FaceTrayTools[slot].Transform.LocalPosition = CheekSurgeryManager.SlotInPlace;
        manager.trayToolFaceCount = slot;
    }

    /// <summary>Brings in by hand the cheek face-tray slot that holds <paramref name="tool"/>.</summary>
    public static void BringInFaceSlotOf(CheekSurgeryManager manager, Engine.Core.Component tool) =>
        BringInFaceSlot(manager, Array.FindIndex(manager.FaceTrayTools, s => tool.Transform.IsChildOf(s.Transform)));

    /// <summary>Drags a tool onto its target and lets the step run.</summary>
    public static void Use(HeadlessGame run, string tool, string target, double seconds)
    {
        run.Drag(run.Get(tool), run.Get(target), 0.5);
        run.Seconds(seconds);
    }

    /// <summary>Drags a carrying tool to the piece, lets go, and leads it on with the pointer to where it drops it.</summary>
    public static void Carry(HeadlessGame run, string tool, string pickUp, string dropAt, double seconds)
    {
        run.Drag(run.Get(tool), run.Get(pickUp), 0.5);
        run.Seconds(0.3);
        run.MovePointer(run.ScreenPointOf(run.Get(dropAt)), 0.4);
        run.Seconds(seconds);
    }

    /// <summary>Taps where a tapping hand shows its fingertip, as a player following it would.</summary>
    public static void TapWhereTheHandPoints(HeadlessGame run, string hand)
    {
        var shown = run.Get(hand);
        var picture = run.DrawList.Items.OfType<Engine.Rendering.SpriteDrawItem>().First(i => i.Source == shown).Placement;
        var tip = Game.FaceSurgery.CheekFinger.Scenes.FaceScenePieces.TapFingertip;
        run.Tap(Vector2.Transform((tip - picture.Pivot) * picture.Size, picture.ToScreen));
    }

    /// <summary>Presses on a tool and nudges it just far enough that the drag begins, the pointer still down.</summary>
    public static void StartDragging(HeadlessGame run, Engine.Core.GameObject tool)
    {
        var at = run.ScreenPointOf(tool);
        run.PointerDown(at);
        run.PointerMove(at + new Vector2(-30f, 10f));
    }

    /// <summary>Picks up the spatula, waits for the skin tray, takes the piece and lays it on the wound.</summary>
    public static void LayNewSkin(HeadlessGame run)
    {
        StartDragging(run, run.Get("Spatula"));
        run.Seconds(0.7);
        run.MovePointer(run.ScreenPointOf(run.Get("SkinTrayDropZone")), 0.5);
        run.MovePointer(run.ScreenPointOf(run.Get("NewSkinSite")), 0.5);
        run.PointerUp();
        run.Seconds(3);
    }

    /// <summary>
    /// The end every level shares: Done, tapped once it has popped in, leads once to the next patient, and the
    /// level's progression reads started, completed (by the level and by the popup) and next. (A second tap lands on
    /// the fade that follows the first; the managers' tests tap twice.)
    /// </summary>
    public static void DoneLeadsToTheNextPatient(TestGame game, string levelLabel)
    {
        var run = game.Headless;
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.2);

        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Started", levelLabel),
                new AnalyticsEvent("LevelProgression", "Completed", levelLabel),
                new AnalyticsEvent("LevelProgression", "Completed", levelLabel),
                new AnalyticsEvent("LevelProgression", "Next", levelLabel),
            ],
            game.Analytics.Events.Where(e => e.Name == "LevelProgression"));
        Assert.Equal(1, run.Log.Lines.Count(l => l == $"Scene loaded: {SceneNames.LoadingNext}"));
    }

    /// <summary>
    /// Presses at <paramref name="from"/> and moves towards <paramref name="to"/> one frame a step, in at most
    /// <paramref name="steps"/> even steps, stopping at the frame the contact shows, with the pointer still down: the
    /// harness's own moves go all the way, and these tests time what follows from the contact.
    /// </summary>
    public static void PressAndMoveUntil(HeadlessGame run, Vector2 from, Vector2 to, int steps, Func<bool> contact)
    {
        run.PointerDown(from);
        for (var i = 1; i <= steps && !contact(); i++)
        {
            run.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
        }
    }

    /// <summary>The names of the target rings drawn now.</summary>
    public static IReadOnlyList<string> ShownRings(HeadlessGame run) =>
        Drawn(run, "Cheeks/Common/target-ring");

    /// <summary>The names of the tray arrows drawn now.</summary>
    public static IReadOnlyList<string> ShownArrows(HeadlessGame run) =>
        Drawn(run, "Cheeks/Common/hint-arrow");

    private static IReadOnlyList<string> Drawn(HeadlessGame run, string sprite) =>
        run.Host.Scenes.AllRoots()
            .SelectMany(r => r.GetComponentsInChildren<Engine.UI.Image>())
            .Where(i => i.GameObject.ActiveInHierarchy && i.Enabled && i.Color.A > 0f && i.Sprite?.ResourcePath == sprite)
            .Select(i => i.Name)
            .ToList();
}
