using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Testing;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell;
using Game.Tests.EmergencyRoom.Kit.EyeSurgery;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit.AsthmaSurgery;

/// <summary>Pointer-only moves a player makes in the asthma surgery, each where its hand shows.</summary>
public static class AsthmaPlay
{
    /// <summary>
    /// How far either side of a sweat drop a rub stroke goes, in world units: clear of the drop by half a unit, so each
    /// stroke leaves it for a few frames and comes onto it again.
    /// </summary>
    public const float StrokeHalf = 1.1f;

    /// <summary>The seconds of one rub stroke across a drop.</summary>
    public const double StrokeSeconds = 0.15;

    /// <summary>The asthma surgery started directly, past its reveal.</summary>
    public static TestGame Start()
    {
        var game = TestGame.StartAt(SceneNames.Asthma);
        game.Headless.Seconds(ThroatPlay.RevealSeconds);
        return game;
    }

    /// <summary>
    /// The level moved on to <paramref name="tool"/> as if the steps before it were done, in the patient's view for the
    /// tools that work there. Returns the tool once it is live.
    /// </summary>
    public static GameObject JumpTo(HeadlessGame run, string tool, bool patientView = true)
    {
        if (patientView)
        {
            run.Get("ZoomView").SetActive(false);
            run.Get("CharacterView").SetActive(true);
        }

        return EyePlay.JumpTo(run, tool);
    }

    /// <summary>The screen point of a world point.</summary>
    public static Vector2 ScreenOf(HeadlessGame run, Vector2 world) => KitObjects.ScreenOf(run, world);

    /// <summary>The sucker brought with its tip into the mouth (the finger holds its handle, below), then its seven seconds.</summary>
    public static void Suck(HeadlessGame run)
    {
        var icon = ThroatPlay.WaitForLive(run, "Sucker");
        run.Drag(run.ScreenPointOf(icon), ScreenOf(run, AsthmaLayout.Mouth - AsthmaLayout.SuckerTip), 0.5);
    }

    /// <summary>The spray onto the mouth and three presses of its pump, each once it takes one.</summary>
    public static void Spray(HeadlessGame run)
    {
        EyePlay.Bring(run, "Spray", "SprayRing");
        for (var i = 0; i < 3; i++)
        {
            Assert.True(run.Until(() => run.Get("SprayBottle").CompareTag("MoveToolTag"), 10), "the spray never took a press");
            run.Tap(run.Get("SprayPressHint"));
        }
    }

    /// <summary>
    /// The cotton picked up and rubbed across each sweat drop in turn, stroke after stroke until the drop is gone, in one
    /// drag; then let go.
    /// </summary>
    public static void Wipe(HeadlessGame run)
    {
        var icon = ThroatPlay.WaitForLive(run, "Cotton");
        run.PointerDown(run.ScreenPointOf(icon));
        for (var i = 1; i <= AsthmaLayout.SweatDrops.Length; i++)
        {
            var drop = run.Get("Sweat" + i);
            var at = new Vector2(drop.Transform.Position.X, drop.Transform.Position.Y);
            run.MovePointer(ScreenOf(run, at + new Vector2(StrokeHalf, 0f)), 0.3);
            for (var stroke = 0; stroke < 30 && drop.GetComponent<Collider2D>()!.Enabled; stroke++)
            {
                run.MovePointer(ScreenOf(run, at + new Vector2(stroke % 2 == 0 ? -StrokeHalf : StrokeHalf, 0f)), StrokeSeconds);
            }

            Assert.False(drop.GetComponent<Collider2D>()!.Enabled, $"sweat drop {i} was never wiped away");
        }

        run.PointerUp();
    }

    /// <summary>The whole level from the sucker to the finish popup, each stage checked as it shows.</summary>
    public static void PlayToTheEnd(HeadlessGame run)
    {
        Suck(run);
        Assert.True(run.Until(() => run.Get("nerve3").GetComponent<Engine.Rendering.SpriteRenderer>()!.Color.A > 0.99f, 9), "the throat never cleared");
        Spray(run);
        Assert.True(run.Until(() => run.Get("CharacterView").ActiveSelf, 4), "the view never came back to the patient");
        Assert.False(run.Get("ZoomView").ActiveSelf);
        Wipe(run);
        EyePlay.Bring(run, "Inhaler", "AsthmaColliderRing");
        EyePlay.Bring(run, "OxygenMask", "OxygenColliderRing");
        Assert.True(run.Until(() => run.Get("normalExpression").ActiveSelf, 5), "the patient never calmed");
        Assert.False(run.Get("angryExpression").ActiveSelf);
        EyePlay.Bring(run, "Dryer", "DryerRing");
        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 10), "the finish popup never opened");
    }
}
