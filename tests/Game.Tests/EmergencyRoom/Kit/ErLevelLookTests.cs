/*
 * Checks how the stomach and blood-count levels look to a player: the right patient, room and
 * eyelids for each level, the right tools for each scene, and a tweezer that stays visible when
 * put down. The first test enters through the hub, since the chosen level decides the look; the
 * others start the scene directly. The tweezer test plays the earlier tools with pointer moves,
 * then uses Placement and Corners to compare the drawn pictures on screen.
 */
using Engine.Rendering;
using Engine.Testing;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.StomachSurgery;
using Game.Tests.EmergencyRoom.Kit.BloodCount;
using Game.Tests.EmergencyRoom.Kit.StomachSurgery;

namespace Game.Tests.EmergencyRoom.Kit;

public class ErLevelLookTests
{
    /// <summary>
    /// Levels 9 and 22 share the stomach scene but differ in patient, room and eyes, so the scene
    /// name alone cannot pick the pictures.
    /// </summary>
    [Theory]
    [InlineData(9, SceneNames.Stomach, "EmergencyRoom/Stomach/patient", "EmergencyRoom/Common/er-room", "EmergencyRoom/Stomach/eyes-closed")]
    [InlineData(22, SceneNames.Stomach, "EmergencyRoom/Stomach/patient-2", "EmergencyRoom/Common/er-room-4", "EmergencyRoom/Stomach/eyes-closed-2")]
    [InlineData(17, SceneNames.BloodCount, "EmergencyRoom/BloodCount/patient", "EmergencyRoom/Common/er-room", "EmergencyRoom/BloodCount/eyes-closed")]
    [InlineData(18, SceneNames.BloodCount3, "EmergencyRoom/BloodCount/patient-3", "EmergencyRoom/Common/er-room-2", "EmergencyRoom/BloodCount/eyes-closed-3")]
    [InlineData(19, SceneNames.BloodCount4, "EmergencyRoom/BloodCount/patient-4", "EmergencyRoom/Common/er-room-4", "EmergencyRoom/BloodCount/eyes-closed-4")]
    public void Each_level_has_its_own_patient_ward_and_blink(int level, string scene, string patient, string room, string closedEyes)
    {
        var run = ErLevelPlay.OpenFromHub(level, scene).Headless;

        Assert.Equal(patient, run.Get("Patient").GetComponent<SpriteRenderer>()!.Sprite!.ResourcePath);
        Assert.Equal(room, run.Get("Room").GetComponent<SpriteRenderer>()!.Sprite!.ResourcePath);
        Assert.Equal(closedEyes, run.FindComponent<CharEye_SP>()!.eyes[0]!.ResourcePath);
        // Both phrases are log messages that would mean the level opened incomplete, even if its
        // pictures are right.
        Assert.DoesNotContain(run.Log.Lines, line => line.Contains("not built yet") || line.Contains("could never end"));
    }

    /// <summary>
    /// The first scene has both jobs, the second lacks the clots and the third lacks the sore
    /// spots, so each part is seen to be left out on its own.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.BloodCount, true, true)]
    [InlineData(SceneNames.BloodCount3, false, true)]
    [InlineData(SceneNames.BloodCount4, true, false)]
    public void The_blood_counts_have_the_clots_and_the_sore_spots_their_scene_takes(string scene, bool clots, bool soreSpots)
    {
        var run = BloodCount.BloodCountPlay.Start(scene).Headless;

        Assert.Equal(clots, run.Find("Tweezer") is not null);
        Assert.Equal(clots, run.Find("purple1") is not null);
        Assert.Equal(soreSpots, run.Find("Dropper") is not null);
        // Without sore spots there is no dropper and the counter becomes the last tool. The last
        // place matters because finishing that tool ends the level.
        Assert.Equal(soreSpots ? "Dropper" : "Counter", run.FindComponent<Common.ToolsManager>()!.tools[^1]!.Name);
    }
    // Between its two catches the tweezer lies where the finger left it on the hand tray, its handle up and to the
    // right; all of its picture must lie below the banner, or a player looks for a tool that is half hidden. (The
    // draw list's screen points run up from the bottom edge.)
    [Theory]
    [InlineData(SceneNames.Stomach)]
    [InlineData(SceneNames.BloodCount)]
    [InlineData(SceneNames.BloodCount4)]
    public void The_tweezer_left_on_the_hand_tray_shows_whole_below_the_banner(string scene)
    {
        // BloodCount3 is missing from the cases because it has no clots and so no tweezer.
        var stomach = scene == SceneNames.Stomach;
        var run = (stomach ? StomachPlay.Start() : BloodCountPlay.Start(scene)).Headless;
        if (stomach)
        {
            // The tweezer goes live only after the tools before it have done their work, so these
            // steps must run in tray order. The stomach takes six and the blood counts four, with
            // the spreading of the cut shared by both.
            StomachPlay.CutTheSkin(run);
            StomachPlay.SpreadTheCut(run);
            StomachPlay.OpenTheStomach(run);
            StomachPlay.WipeTheDirt(run);
            StomachPlay.ShootTheGerms(run);
            StomachPlay.DrainTheLiquid(run);
        }
        else
        {
            BloodCountPlay.TapTheHand(run);
            BloodCountPlay.CutTheArm(run);
            StomachPlay.SpreadTheCut(run);
            BloodCountPlay.WipeTheSpots(run);
        }

        var icon = ThroatPlay.WaitForLive(run, "Tweezer");
        var tray = ErLevelPlay.AtWorld(run, stomach ? Game.EmergencyRoom.Kit.Scenes.StomachLayout.HandTray : Game.EmergencyRoom.Kit.Scenes.BloodCountLayout.HandTray);
        // One held drag takes the tweezer to its first catch and on to the hand tray, where the
        // finger lets go. The onward hint then shows that the tweezer is resting between its two
        // catches.
        run.PointerDown(run.ScreenPointOf(icon));
        run.MovePointer(run.ScreenPointOf(run.Get(stomach ? Stomach_Tweezer.Fish : Stomach_Tweezer.Purple)), 0.4);
        run.MovePointer(tray, 0.6);
        run.PointerUp();
        ErLevelPlay.WaitForShown(run, "TweezerOnwardHint", 3);

        // The open tweezer's own picture is measured, not the icon that was dragged, since that
        // picture is what the player sees lying there.
        var tweezer = Placement(run, run.FindComponent<Stomach_Tweezer>()!.tweezer_open!.GameObject);
        var banner = Placement(run, run.Get("SmartBannerBG"));
        const float width = 1920f, height = 1080f;
        // Y grows upwards, so the tweezer's top is its largest Y and the banner's lower edge its
        // smallest. A tweezer top at 950 under a banner edge at 940 would fail by 10 pixels.
        var tweezerTop = Corners(tweezer).Max(c => c.Y);
        var bannerBottom = Corners(banner).Min(c => c.Y);
        Assert.True(tweezerTop < bannerBottom, $"the tweezer's picture reaches {tweezerTop - bannerBottom:0} px under the banner in {scene}");
        // Clearing the banner is not enough, as the picture could still hang over another edge, so
        // all four corners must lie within the 1920 by 1080 screen.
        Assert.All(Corners(tweezer), c => Assert.True(c.X > 0f && c.X < width && c.Y > 0f && c.Y < height, $"a corner of the tweezer ({c.X:0}, {c.Y:0}) is off the screen in {scene}"));
    }

    /// <summary>
    /// First throws when the object has no sprite in the draw list, so a picture that is not drawn
    /// fails the test instead of passing unseen.
    /// </summary>
    private static QuadPlacement Placement(HeadlessGame run, Engine.Core.GameObject shown) =>
        run.DrawList.Items.OfType<SpriteDrawItem>().First(i => i.Source == shown).Placement;

    /// <summary>
    /// All four corners are returned because the tweezer lies at an angle, and any of them may be
    /// its highest point.
    /// </summary>
    private static System.Numerics.Vector2[] Corners(QuadPlacement placement)
    {
        var (a, b, c, d) = placement.Corners;
        return [a, b, c, d];
    }
}
