using Engine.UI;
using System.Numerics;
using Engine.Testing;
using Game.FaceSurgery.NoseLip;
using Game.Shell;
using Game.Tests.FaceSurgery.CheekFinger;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

/// <summary>Pointer-only moves a player makes in the nose level.</summary>
public static class NosePlay
{
    /// <summary>The nose level's hub number.</summary>
    public const int Level = 3;

    /// <summary>How far apart the two fingers land on a pimple, in screen pixels.</summary>
    public const float PinchSpread = 12f;

    /// <summary>The drill's bit tip, from the middle of the held drill, in screen pixels (y up).</summary>
    public static readonly Vector2 DrillTip = new(147f, 112f);

    /// <summary>Opens the hub with the levels before the nose won, taps the nose level and waits for its first tool.</summary>
    public static TestGame OpenFromHub()
    {
        var store = TestGame.ConsentAnswered();
        store.SetInt(MyConstants.LevelCompletedPref, Level - 1);
        var game = HubPlay.OpenUnlocked(Level, SceneNames.Nose, store);
        game.Headless.Seconds(2.1);
        return game;
    }

    /// <summary>The nose level started directly, its first tool ready.</summary>
    public static TestGame Start(bool developmentMode = false)
    {
        var game = TestGame.StartAt(SceneNames.Nose, developmentMode: developmentMode);
        game.Headless.Seconds(2.1);
        return game;
    }

    /// <summary>From the revealed level to its finish popup, each stage checked as it shows: the pimples squeezed in the zoom, the nose cleaned, cut and held open, the bone smoothed, plated and screwed, and the seam sewn.</summary>
    public static void PlayToThePopup(HeadlessGame run)
    {
        var manager = run.FindComponent<NoseSurgeryManagerScript>()!;

        PlayToPimples(run);
        Assert.True(manager.isZoom);
        Assert.True(run.Get("PimpleHint").ActiveSelf);
        SqueezeAll(run);
        Assert.Equal(4, manager.pimpleSplash);
        Assert.All(Enumerable.Range(1, 4), i => Assert.Equal(_PimpleClick.PoppedSprite, run.Get("Pimple" + i).GetComponent<Image>()!.Sprite!.ResourcePath));
        run.Seconds(1.4);
        Assert.False(manager.isZoom);
        Assert.True(run.Get("Tray").GetComponent<Image>()!.Enabled);

        Use(run, "trayCotton", "IodineStain", 4.6);
        Assert.Equal(0f, run.Get("IodineStain").GetComponent<Image>()!.VisibleAlpha);
        Use(run, "trayGel", "GelSpot", 5.4);
        Assert.Equal(1f, run.Get("Gel").GetComponent<Image>()!.FillAmount);
        Use(run, "trayMarker", "MarkerSpot", 5.2);
        Use(run, "trayKnife", "KnifeSpot", 5.0);
        Assert.Equal(1f, run.Get("Cut").GetComponent<Image>()!.FillAmount);
        Use(run, "trayClip", "ClipSpot", 0.6);
        Use(run, "trayClip2", "ClipSpot", 2.6);
        Assert.True(manager.isZoom);
        Assert.Equal(1.5f, run.Get("OpenCut").Transform.LocalScale.X, 2);
        Use(run, "trayCutter", "SmoothBone", 8.0);
        Assert.True(run.Get("SmoothBone").GetComponent<Image>()!.Color.A >= 1f);
        Use(run, "traySteelPlate", "PlateSpot", 1.6);
        Assert.Equal("PlateSpot", run.Get("movingPlate").Transform.Parent!.GameObject.Name);
        for (var i = 1; i <= 4; i++)
        {
            Use(run, "trayScrew", "screw" + i, i < 4 ? 1.4 : 3.2);
        }

        Assert.All(Enumerable.Range(1, 4), i => Assert.True(run.Get("screw" + i).GetComponent<Image>()!.Enabled));
        for (var i = 1; i <= 4; i++)
        {
            Drill(run, "screw" + i, i < 4 ? 1.3 : 4.4);
        }

        Assert.False(manager.isZoom);
        Assert.True(run.Get("Seam").ActiveSelf);
        Assert.Equal(0f, run.Get("OpenWound").Transform.LocalScale.X, 3);

        Sew(run, 8.9);
        Assert.All(Enumerable.Range(1, 7), i => Assert.True(run.Get("Stitch" + i).GetComponent<Image>()!.Enabled));
        Assert.True(run.Get("PopUp").ActiveSelf);
    }

    /// <summary>Drags a tray tool onto a target and lets the step run.</summary>
    public static void Use(HeadlessGame run, string tool, string target, double seconds) => FacePlay.Use(run, tool, target, seconds);

    /// <summary>Taps the placed syringe and waits for the zoom.</summary>
    public static void TapSyringe(HeadlessGame run)
    {
        FacePlay.TapWhereTheHandPoints(run, "TapHint");
        run.Seconds(2.6);
    }

    /// <summary>Two fingers down on a pimple at once, closing in on it, then lifted.</summary>
    public static void Squeeze(HeadlessGame run, string pimple, double seconds = 0.4)
    {
        run.Squeeze(run.Get(pimple), 0.2, PinchSpread);
        run.Seconds(seconds);
    }

    /// <summary>Squeezes the four pimples in turn.</summary>
    public static void SqueezeAll(HeadlessGame run)
    {
        for (var i = 1; i <= 4; i++)
        {
            Squeeze(run, "Pimple" + i);
        }
    }

    /// <summary>Drags the drill so that its bit touches a screw spot.</summary>
    public static void Drill(HeadlessGame run, string spot, double seconds)
    {
        run.Drag(run.Get("trayDrill"), run.ScreenPointOf(run.Get(spot)) - DrillTip, 0.5);
        run.Seconds(seconds);
    }

    /// <summary>Carries the needle onto the seam and holds it there until the first stitch is made, then lets go.</summary>
    public static void Sew(HeadlessGame run, double seconds)
    {
        run.PointerDown(run.ScreenPointOf(run.Get("Needle")));
        run.MovePointer(run.ScreenPointOf(run.Get("Seam")), 0.5);
        run.Seconds(0.6);
        run.PointerUp();
        run.Seconds(seconds);
    }

    /// <summary>Plays from the first tool up to the needle's step (the seam armed, the needle on the tray).</summary>
    public static void PlayToNeedle(HeadlessGame run)
    {
        PlayToScrews(run);
        for (var i = 1; i <= 4; i++)
        {
            Use(run, "trayScrew", _ScrewCollisionScript.SpotName + i, i < 4 ? 1.4 : 3.2);
        }

        for (var i = 1; i <= 4; i++)
        {
            Drill(run, _ScrewCollisionScript.SpotName + i, i < 4 ? 1.3 : 4.4);
        }
    }

    /// <summary>Plays from the first tool up to the screws (the plate lies on the smoothed bone).</summary>
    public static void PlayToScrews(HeadlessGame run)
    {
        PlayToCutter(run);
        Use(run, "trayCutter", "SmoothBone", 8.0);
        Use(run, "traySteelPlate", "PlateSpot", 1.6);
    }

    /// <summary>Plays from the first tool up to the cutter (the wound held open by both clips).</summary>
    public static void PlayToCutter(HeadlessGame run)
    {
        PlayToPimples(run);
        SqueezeAll(run);
        run.Seconds(1.4);
        Use(run, "trayCotton", "IodineStain", 4.6);
        Use(run, "trayGel", "GelSpot", 5.4);
        Use(run, "trayMarker", "MarkerSpot", 5.2);
        Use(run, "trayKnife", "KnifeSpot", 5.0);
        Use(run, "trayClip", "ClipSpot", 0.6);
        Use(run, "trayClip2", "ClipSpot", 2.6);
    }

    /// <summary>Plays the mask, the iodine, the spray and the syringe: the face is zoomed in on the pimples.</summary>
    public static void PlayToPimples(HeadlessGame run)
    {
        Use(run, "trayMask", "Ring-trayMask", 1.6);
        Use(run, "trayPyodine", "IodineSpot", 6.7);
        Use(run, "traySpray", "SpraySpot", 4.0);
        Use(run, "trayInjection", "InjectionSpot", 0.5);
        TapSyringe(run);
    }
}
