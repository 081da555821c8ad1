using System.Numerics;
using Engine.Testing;
using Game.Shell;
using Game.Tests.FaceSurgery.CheekFinger;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

/// <summary>Pointer-only moves a player makes in the lip level.</summary>
public static class LipPlay
{
    /// <summary>The lip level's hub number.</summary>
    public const int Level = 5;

    /// <summary>How far apart the two fingers start from a pimple, in screen pixels.</summary>
    public const float PinchSpread = 30f;

    /// <summary>Opens the hub with the levels before the lips won, taps the lip level and waits for its reveal.</summary>
    public static TestGame OpenFromHub()
    {
        var store = TestGame.ConsentAnswered();
        store.SetInt(MyConstants.LevelsUnlockedPlastic, Level - 1);
        store.SetInt(MyConstants.LevelCompletedPref, Level - 1);
        var game = TestGame.StartAt(SceneNames.SelectionScreen, store: store);
        var run = game.Headless;
        run.Seconds(2.6);
        run.Tap(run.Get("Level" + Level));
        run.UntilScene(SceneNames.Lips, 6);
        run.Seconds(2.1);
        return game;
    }

    /// <summary>The lip level started directly, after the reveal.</summary>
    public static TestGame Start()
    {
        var game = TestGame.StartAt(SceneNames.Lips);
        game.Headless.Seconds(2.1);
        return game;
    }

    /// <summary>Drags a tool onto a spot and lets the step run.</summary>
    public static void Use(HeadlessGame run, string tool, string target, double seconds) => FacePlay.Use(run, tool, target, seconds);

    /// <summary>Presses a tool, carries it over each spot in turn and lets go.</summary>
    public static void Sweep(HeadlessGame run, string tool, IEnumerable<string> spots, double seconds)
    {
        run.PointerDown(run.ScreenPointOf(run.Get(tool)));
        FacePlay.MoveTo(run, run.ScreenPointOf(run.Get(tool)) + new Vector2(-30f, 10f), 0.1);
        foreach (var spot in spots)
        {
            FacePlay.MoveTo(run, run.ScreenPointOf(run.Get(spot)), 0.3);
        }

        run.PointerUp();
        run.Seconds(seconds);
    }

    /// <summary>Two fingers down beside a pimple, closing in over it.</summary>
    public static void Squeeze(HeadlessGame run, string pimple, double seconds = 0.35)
    {
        run.Squeeze(run.Get(pimple), 0.2, PinchSpread);
        run.Seconds(seconds);
    }

    /// <summary>A syringe's needle tip from its middle, in screen pixels (y up), while it stands upright.</summary>
    public static readonly Vector2 NeedleTip = new(0f, 108f);

    /// <summary>
    /// Carries a syringe so that its needle tip comes down onto a spot from above (an upper-lip spot) or up onto it
    /// from below (a lower-lip spot), passing no other spot, and lets go.
    /// </summary>
    public static void Dock(HeadlessGame run, string syringe, string spot, bool fromAbove, double seconds)
    {
        var end = run.ScreenPointOf(run.Get(spot)) - NeedleTip;
        run.PointerDown(run.ScreenPointOf(run.Get(syringe)));
        FacePlay.MoveTo(run, end + new Vector2(0f, fromAbove ? 150f : -150f), 0.4);
        FacePlay.MoveTo(run, end, 0.2);
        run.PointerUp();
        run.Seconds(seconds);
    }

    /// <summary>Carries a syringe so that its needle tip goes into the collector, and lets go.</summary>
    public static void ToCollector(HeadlessGame run, string syringe, double seconds) =>
        Dock(run, syringe, "Collector", fromAbove: true, seconds);

    /// <summary>Taps a syringe on its barrel, below the middle (clear of the lip spots above it).</summary>
    public static void TapSyringe(HeadlessGame run, string syringe) =>
        run.Tap(run.ScreenPointOf(run.Get(syringe)) - new Vector2(0f, 45f));

    /// <summary>One suck cycle: onto a lip spot, tap, to the collector, tap.</summary>
    public static void Suck(HeadlessGame run, string spot, bool upper)
    {
        Dock(run, "SuckSyringe", spot, upper, 0.7);
        TapSyringe(run, "SuckSyringe");
        run.Seconds(2.6);
        ToCollector(run, "SuckSyringe", 0.5);
        TapSyringe(run, "SuckSyringe");
        run.Seconds(4.5);
    }

    /// <summary>One injection cycle: to the collector, tap, onto a lip spot, tap.</summary>
    public static void Inject(HeadlessGame run, string spot, bool upper)
    {
        ToCollector(run, "InsertSyringe", 0.7);
        TapSyringe(run, "InsertSyringe");
        run.Seconds(2.6);
        Dock(run, "InsertSyringe", spot, upper, 0.7);
        TapSyringe(run, "InsertSyringe");
        run.Seconds(5.2);
    }

    /// <summary>The clips, the stains, the pimples and the splashes: the suck syringe is up.</summary>
    public static void PlayToSyringes(HeadlessGame run)
    {
        Use(run, "UpperClipTool", "UpperClipSpot", 1.0);
        Use(run, "LowerClipTool", "LowerClipSpot", 1.0);
        Use(run, "TissueBloodTool", "BloodStain1", 1.4);
        Use(run, "TissueBloodTool", "BloodStain2", 4.0);
        for (var i = 1; i <= 7; i++)
        {
            Squeeze(run, "LipPimple" + i);
        }

        run.Seconds(1.5);
        Sweep(run, "TissueSplashTool", Enumerable.Range(1, 7).Select(i => "LipPimple" + i), 3.5);
    }
}
