using System.Numerics;
using Engine.Testing;
using Game.FaceSurgery.NoseLip;
using Game.Shell;
using Game.Tests.FaceSurgery.CheekFinger;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

/// <summary>Pointer-only moves a player makes in the lip level.</summary>
public static class LipPlay
{
    /// <summary>The lip level's hub number.</summary>
    public const int Level = 5;

    /// <summary>How far below its centre the player holds a syringe so that its needle's tip meets the spot.</summary>
    public const float NeedleReach = 113f;

    /// <summary>Opens the hub with the levels before the lips won and taps the lip level.</summary>
    public static TestGame OpenFromHub()
    {
        var game = HubPlay.OpenUnlocked(Level, SceneNames.Lips);
        game.Headless.Seconds(2.1);
        return game;
    }

    /// <summary>The lip level started directly, after the opening fade.</summary>
    public static TestGame Start(bool developmentMode = false)
    {
        var game = TestGame.StartAt(SceneNames.Lips, developmentMode: developmentMode);
        game.Headless.Seconds(2.1);
        return game;
    }

    /// <summary>From the revealed level to its finish popup, each stage checked as it shows: clips, pimples and tissue, six syringes drawn, the silicon mixed, and four syringes put back in.</summary>
    public static void PlayToThePopup(HeadlessGame run)
    {
        var manager = run.FindComponent<LipSurgeryManager>()!;

        ClipAndWipe(run);
        Assert.True(run.Get("UpperClip").ActiveSelf && run.Get("LowerClip").ActiveSelf);
        Assert.True(manager.isZoom);
        PopAll(run);
        Assert.Equal(7, manager.pimpleSplash);
        run.Seconds(1.5);
        Assert.False(manager.isZoom);
        Wipe(run, "TissueSplashTool", "Pimple1", "Pimple2", "Pimple3", "Pimple4", "Pimple5", "Pimple6", "Pimple7", 5);
        Assert.Equal(4, manager.trayToolLipCount);

        for (var i = 1; i <= 6; i++)
        {
            Needle(run, "SuckSyringe", OpenSpot(run, "SuckSpot", 6), 0.7);
            FacePlay.TapWhereTheHandPoints(run, "SuckTapHint");
            run.Seconds(2.4);
            Lead(run, "SuckSyringe", "SyrumCollector", 0.5);
            FacePlay.TapWhereTheHandPoints(run, "SuckTapHint");
            run.Seconds(i < 6 ? 5.5 : 7.5);
        }

        var suck = run.Get("SuckSyringe").GetComponent<InjectionSuckTool>()!;
        Assert.Equal((3, 3, 6), (manager.upperLipSuckCount, manager.lowerLipSuckCount, suck.count));
        Assert.True(run.Get("SiliconPanel").ActiveSelf);
        Assert.False(run.Get("LipPanel").ActiveSelf);
        run.Seconds(1.5);
        FacePlay.Use(run, "TestTubePink", "Flask", 6);
        Assert.Equal(1f, run.Get("FlaskPink").GetComponent<Engine.UI.Image>()!.Color.A);
        FacePlay.Use(run, "TestTubeBlue", "Flask", 6);
        Assert.Equal(1f, run.Get("FlaskPinkBlue").GetComponent<Engine.UI.Image>()!.Color.A);
        FacePlay.Use(run, "SiliconPowder", "Flask", 9);
        Assert.True(run.Get("LipPanel").ActiveSelf);

        for (var i = 1; i <= 4; i++)
        {
            Needle(run, "InsertSyringe", "SyrumCollector", 0.7);
            FacePlay.TapWhereTheHandPoints(run, "InsertTapHint");
            run.Seconds(2.4);
            Lead(run, "InsertSyringe", OpenSpot(run, "InsertSpot", 4), 0.7);
            FacePlay.TapWhereTheHandPoints(run, "InsertTapHint");
            run.Seconds(i < 4 ? 5.5 : 7.5);
        }

        Assert.True(run.Get("PopUp").ActiveSelf);
    }

    /// <summary>Both clips on, the blood wiped and the face zoomed in.</summary>
    public static void ClipAndWipe(HeadlessGame run)
    {
        FacePlay.Use(run, "UpperClipTool", "UpperClipSpot", 1.5);
        FacePlay.Use(run, "LowerClipTool", "LowerClipSpot", 1.5);
        Wipe(run, "TissueBloodTool", "BloodStain1", "BloodStain2", 5);
    }

    /// <summary>Picks a tissue up, rubs it over each spot in turn, and lets go.</summary>
    public static void Wipe(HeadlessGame run, string tissue, params object[] spotsThenSeconds)
    {
        var spots = spotsThenSeconds.OfType<string>().ToArray();
        var seconds = spotsThenSeconds.OfType<int>().Single();
        var from = run.ScreenPointOf(run.Get(tissue));
        run.PointerDown(from);
        run.PointerMove(from + new Vector2(-20f, 0f));
        foreach (var spot in spots)
        {
            run.MovePointer(run.ScreenPointOf(run.Get(spot)), 0.3);
            run.Seconds(0.15);
        }

        run.PointerUp();
        run.Seconds(seconds);
    }

    /// <summary>Squeezes every pimple with two fingers.</summary>
    public static void PopAll(HeadlessGame run)
    {
        for (var i = 1; i <= 7; i++)
        {
            run.Squeeze(run.Get("Pimple" + i), 0.3, 120f);
            run.Seconds(0.4);
        }
    }

    /// <summary>Picks a syringe up, lets it settle in the hand, carries it so that its needle meets the target, and lets go.</summary>
    public static void Needle(HeadlessGame run, string syringe, string target, double seconds) => Lead(run, syringe, target, seconds);

    /// <summary>
    /// Takes a syringe (from the tray, or from where a full one was let go), waits for its turn in the hand, and
    /// carries it so that the tip of its needle, wherever the syringe's tilt puts it, comes up onto the target from
    /// below (past the lower lip's spots, which are used first).
    /// </summary>
    public static void Lead(HeadlessGame run, string syringe, string target, double seconds)
    {
        var from = run.ScreenPointOf(run.Get(syringe));
        run.PointerDown(from);
        run.PointerMove(from + new Vector2(-20f, 0f));
        run.Seconds(0.6);
        var turn = run.Get(syringe).Transform.WorldRotationZ * MathF.PI / 180f;
        var tip = new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * NeedleReach;
        var end = run.ScreenPointOf(run.Get(target)) - tip - new Vector2(0f, 10f);
        run.MovePointer(end - new Vector2(0f, 250f), 0.4);
        run.MovePointer(end, 0.3);
        run.PointerUp();
        run.Seconds(seconds);
    }

    /// <summary>The spot whose ring still shows, taken from the right, where the tray is, so the needle crosses only used spots.</summary>
    public static string OpenSpot(HeadlessGame run, string kind, int count)
    {
        for (var i = count; i >= 1; i--)
        {
            if (run.Get(kind + i).GetComponent<Engine.Physics2D.BoxCollider2D>()!.Enabled)
            {
                return kind + i;
            }
        }

        return kind + 1;
    }

    /// <summary>Brings a tray slot up by hand, as the hand-overs before it would have.</summary>
    public static LipSurgeryManager AtSlot(TestGame game, int slot)
    {
        var manager = game.Headless.FindComponent<LipSurgeryManager>()!;
        manager.LipTrayTools[0].Transform.LocalPosition = LipSurgeryManager.SlotOut;
        manager.lipTrayToolsHintsGo[0].SetActive(false);
        manager.LipTrayTools[slot].Transform.LocalPosition = LipSurgeryManager.SlotInPlace;
        manager.lipTrayToolsHintsGo[slot].SetActive(true);
        manager.trayToolLipCount = slot;
        game.Headless.Frames(1);
        return manager;
    }
}
