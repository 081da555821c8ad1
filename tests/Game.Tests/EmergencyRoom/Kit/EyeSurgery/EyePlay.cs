using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Testing;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit.EyeSurgery;

/// <summary>Pointer-only moves a player makes in the eye surgery, each where its hand shows.</summary>
public static class EyePlay
{
    /// <summary>The eye surgery (or its second patient's scene) started directly, past its reveal.</summary>
    public static TestGame Start(string scene = SceneNames.Eye)
    {
        var game = TestGame.StartAt(scene);
        game.Headless.Seconds(ThroatPlay.RevealSeconds);
        return game;
    }

    /// <summary>A tool dragged from the tray onto the ring that shows where it goes.</summary>
    public static void Bring(HeadlessGame run, string tool, string ring, float above = 0f)
    {
        ThroatPlay.WaitForLive(run, tool);
        ThroatPlay.DragOnto(run, tool, ring, above);
    }

    /// <summary>The torch looks into the sore eye.</summary>
    public static void LookWithTorch(HeadlessGame run) => Bring(run, "Torch", "TorchTargetRing");

    /// <summary>The magnifier on the sore eye, and the wait for the close-up.</summary>
    public static void Magnify(HeadlessGame run)
    {
        Bring(run, "Magnifier", "MagnifierRing");
        Assert.True(run.Until(() => run.Get("ZoomView").ActiveSelf, 4), "the close-up never showed");
    }

    /// <summary>The forceps' top half onto the upper eyelid, then the bottom half onto the lower one.</summary>
    public static void OpenEyelids(HeadlessGame run)
    {
        Bring(run, "Forceps", "ForcepColl_topRing");
        Assert.True(run.Until(() => run.Get("ForcepBottomDragHint").ActiveSelf, 3), "the lower eyelid was never offered");
        ThroatPlay.DragOnto(run, "Forceps", "ForcepColl_bottomRing");
    }

    /// <summary>The tweezer onto the tissue, which it carries away.</summary>
    public static void TakeTissue(HeadlessGame run) => Bring(run, "Tweezer", "TissueRing");

    /// <summary>The syringe onto the boil and a tap on it, where its hand taps.</summary>
    public static void Inject(HeadlessGame run)
    {
        Bring(run, "EyeSyringe", "BoilRing");
        Assert.True(run.Until(() => run.Get("EyeSyringePressHint").ActiveSelf, 1));
        run.Seconds(0.5);
        run.Tap(run.Get("EyeSyringePressHint"));
    }

    /// <summary>The dropper onto the pearl and two taps on its bulb, each once the drop before has fallen.</summary>
    public static void Drops(HeadlessGame run)
    {
        Bring(run, "Dropper", "PearlRing", ErTools.DropperTipBelowFinger);
        for (var i = 0; i < 2; i++)
        {
            Assert.True(run.Until(() => run.Get("DropperHeld").CompareTag("MoveToolTag"), 3), "the dropper never waited for a tap");
            run.Tap(run.Get("DropperPressHint"));
        }
    }

    /// <summary>The ice pack on the eye, back in the character view.</summary>
    public static void Cool(HeadlessGame run) => Bring(run, "IcePack", "IcePackRing");

    /// <summary>The bandage on the eye.</summary>
    public static void Cover(HeadlessGame run) => Bring(run, "Bandage", "BandageRing");

    /// <summary>The whole level from the torch to the finish popup, each stage checked as it shows.</summary>
    public static void PlayToTheEnd(HeadlessGame run)
    {
        LookWithTorch(run);
        Assert.True(run.Until(() => Shown(run, "torch_on"), 3));
        Magnify(run);
        Assert.False(run.Get("red_eye").ActiveSelf);
        OpenEyelids(run);
        Assert.True(run.Until(() => run.Get("BoilParent").Transform.LocalScale.X > 0.99f, 4), "the eye's problems never showed");
        TakeTissue(run);
        Assert.True(run.Until(() => run.Get("Tweezer").Transform.Position.X > 8.9f, 2), "the tissue was not carried off the screen");
        Inject(run);
        Assert.True(run.Until(() => run.Get("pearl").Transform.LocalScale.X > 0.99f, 4), "no pearl grew where the boil was");
        Drops(run);
        Assert.True(run.Until(() => run.Get("CharacterView").ActiveSelf, 5), "the view never came back to the patient");
        Cool(run);
        Cover(run);
        Assert.True(run.Until(() => Shown(run, "BandageCollider"), 2), "the patch is not on the eye");
        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 8), "the finish popup never opened");
    }

    /// <summary>
    /// The level moved on to <paramref name="tool"/> as if the steps before it were done: the tool on the tray before it
    /// put away, the close-up showing for the tools that work there, the eye opened for those that need its problems.
    /// Returns the tool once it is live.
    /// </summary>
    public static GameObject JumpTo(HeadlessGame run, string tool, bool closeUp = false, bool opened = false)
    {
        var manager = run.Get("ToolsManager").GetComponent<Common.ToolsManager>()!;
        manager.curr_tool?.SetActive(false);
        if (closeUp)
        {
            run.Get("CharacterView").SetActive(false);
            run.Get("ZoomView").SetActive(true);
        }

        if (opened)
        {
            foreach (var problem in new[] { "BoilParent", "TweezerCollider", "vein1", "vein2" })
            {
                run.Get(problem).Transform.LocalScale = Vector3.One;
            }

            Game.EmergencyRoom.Kit.SpriteToolMoves.SetAlpha(run.Get("tissue1").GetComponent<SpriteRenderer>(), 1f);
        }

        manager.tool_no = manager.tools.FindIndex(t => t?.Name == tool) - 1;
        manager.ToolOut();
        var live = ThroatPlay.WaitForLive(run, tool);
        run.Frames(1);
        return live;
    }

    /// <summary>
    /// A tool dragged from the tray toward an object a frame at a time and let go in the frame <paramref name="arrived"/>
    /// turns true, so a test can time what follows from that moment.
    /// </summary>
    public static void DragUntil(HeadlessGame run, string tool, string toward, Func<bool> arrived) =>
        DragUntil(run, tool, run.ScreenPointOf(run.Get(toward)), arrived);

    /// <summary>The same drag toward a screen point.</summary>
    public static void DragUntil(HeadlessGame run, string tool, Vector2 to, Func<bool> arrived)
    {
        var from = run.ScreenPointOf(run.Get(tool));
        run.PointerDown(from);
        for (var i = 1; i <= 60 && !arrived(); i++)
        {
            run.PointerMove(Vector2.Lerp(from, to, i / 60f));
        }

        Assert.True(arrived(), tool + " never got where it goes");
        run.PointerUp();
    }

    /// <summary>The manager's current tool number.</summary>
    public static int ToolNumber(HeadlessGame run) => run.Get("ToolsManager").GetComponent<Common.ToolsManager>()!.tool_no;

    /// <summary>True while the named object's picture is drawn.</summary>
    public static bool Shown(HeadlessGame run, string name) => run.Get(name).GetComponent<SpriteRenderer>() is { IsActiveAndEnabled: true };
}
