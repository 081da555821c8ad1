using System.Numerics;
using Engine.Testing;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Tests.Support;
using static Game.Tests.EmergencyRoom.Kit.ErLevelPlay;

namespace Game.Tests.EmergencyRoom.Kit.StomachSurgery;

/// <summary>Pointer-only moves a player makes in the stomach surgery, each where its hand or ring leads.</summary>
public static class StomachPlay
{
    /// <summary>The stomach started directly, past its reveal.</summary>
    public static TestGame Start()
    {
        var game = TestGame.StartAt(SceneNames.Stomach);
        game.Headless.Seconds(ThroatPlay.RevealSeconds);
        return game;
    }

    /// <summary>The skin knife onto the top of the cut, then a tap on it where its hand taps.</summary>
    public static void CutTheSkin(HeadlessGame run)
    {
        ThroatPlay.WaitForLive(run, "Knife");
        ThroatPlay.DragOnto(run, "Knife", "KnifeRing");
        run.Tap(WaitForShown(run, "KnifeTapHint"));
    }

    /// <summary>The retractor's right half, then its left half, each onto its ring beside the cut.</summary>
    public static void SpreadTheCut(HeadlessGame run)
    {
        foreach (var anchor in new[] { "ForcepColl_right", "ForcepColl_left" })
        {
            ThroatPlay.WaitForLive(run, "Retractor");
            var ring = run.Get(anchor).Transform.GetChild(0).GameObject;
            Assert.True(run.Until(() => ring.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled, 3), anchor + " never offered");
            run.Drag(run.Get("Retractor"), ring, 0.5);
        }
    }

    /// <summary>The organ knife drawn along the dotted line from its left end to its right.</summary>
    public static void OpenTheStomach(HeadlessGame run)
    {
        var icon = ThroatPlay.WaitForLive(run, "OrganKnife", 8);
        DragThrough(run, run.ScreenPointOf(icon), AtWorld(run, StomachLayout.OrganCutFrom), AtWorld(run, StomachLayout.OrganCutTo + new Vector2(0.2f, 0f)));
    }

    /// <summary>The cotton rubbed over each dirt spot five times.</summary>
    public static void WipeTheDirt(HeadlessGame run)
    {
        var icon = ThroatPlay.WaitForLive(run, "Cotton");
        run.PointerDown(run.ScreenPointOf(icon));
        foreach (var dirt in StomachLayout.Dirt)
        {
            var spot = AtWorld(run, dirt);
            run.MovePointer(spot, 0.3);
            Rub(run, spot, 5);
        }

        run.PointerUp();
    }

    /// <summary>The laser onto each germ in turn, held there until it is gone.</summary>
    public static void ShootTheGerms(HeadlessGame run)
    {
        for (var i = 1; i <= StomachLayout.Germs.Length; i++)
        {
            ThroatPlay.WaitForLive(run, "Laser");
            var germ = run.Get($"Germ{i}");
            Assert.True(run.Until(() => germ.GetComponent<Engine.Physics2D.Collider2D>()!.Enabled && run.Get("Laser").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled, 4));
            run.Drag(run.Get("Laser"), germ, 0.5);
            Assert.True(run.Until(() => !germ.GetComponent<Engine.Physics2D.Collider2D>()!.Enabled, 3), $"germ {i} never died");
        }
    }

    /// <summary>The sucker into the liquid.</summary>
    public static void DrainTheLiquid(HeadlessGame run)
    {
        ThroatPlay.WaitForLive(run, "Sucker");
        ThroatPlay.DragOnto(run, "Sucker", "SuckerRing");
    }

    /// <summary>The tweezer onto the fish and on to the hand tray; then, from there, onto the shell and back to the tray.</summary>
    public static void TakeOutTheCatches(HeadlessGame run) => TakeOutTheCatches(run, "fish", "shell", StomachLayout.HandTray);

    /// <summary>The tweezer onto the first catch and on to the hand tray; then, from there, onto the second and back to the tray.</summary>
    public static void TakeOutTheCatches(HeadlessGame run, string first, string second, Vector2 handTray)
    {
        var icon = ThroatPlay.WaitForLive(run, "Tweezer");
        var tray = AtWorld(run, handTray);
        run.PointerDown(run.ScreenPointOf(icon));
        run.MovePointer(run.ScreenPointOf(run.Get(first)), 0.4);
        run.MovePointer(tray, 0.6);
        run.PointerUp();
        var onward = WaitForShown(run, "TweezerOnwardHint", 3);
        run.PointerDown(tray);
        run.MovePointer(run.ScreenPointOf(run.Get(second)), 0.5);
        run.MovePointer(tray, 0.6);
        run.PointerUp();
        Assert.False(onward.ActiveSelf);
    }

    /// <summary>The stick into each flap (the left, then the right, unless told which) and a tap on it.</summary>
    public static void PullTheFlaps(HeadlessGame run, params string[] flaps)
    {
        foreach (var flap in flaps.Length > 0 ? flaps : ["tissue_left", "tissue_right"])
        {
            ThroatPlay.WaitForLive(run, "Stick");
            run.Drag(run.Get("Stick"), run.Get(flap), 0.5);
            var tap = WaitForShown(run, "StickTapHint");
            run.Seconds(0.6);
            run.Tap(tap);
        }
    }

    /// <summary>The glue drawn along the organ cut over all its spots.</summary>
    public static void SealTheStomach(HeadlessGame run)
    {
        var icon = ThroatPlay.WaitForLive(run, "Glue");
        DragThrough(run, run.ScreenPointOf(icon), AtWorld(run, StomachLayout.OrganCutFrom), AtWorld(run, StomachLayout.OrganCutTo + new Vector2(0.2f, 0f)));
    }

    /// <summary>The needle onto the first stitch from the tray, then from each sewn stitch on to the next.</summary>
    public static void SewTheSkin(HeadlessGame run)
    {
        var below = StomachLayout.NeedleOffStitch;
        ThroatPlay.WaitForLive(run, "Needle", 10);
        run.Drag(run.ScreenPointOf(run.Get("Needle")), At(run, run.Get("Stitch1"), below), 0.5);
        for (var i = 2; i <= StomachLayout.Stitches.Length; i++)
        {
            var hint = WaitForShown(run, $"NeedleOnwardHint{i - 1}", 3);
            run.Drag(run.ScreenPointOf(hint), At(run, run.Get($"Stitch{i}"), below), 0.5);
        }
    }

    /// <summary>The bandage onto the top of the stitched cut.</summary>
    public static void BandageTheCut(HeadlessGame run)
    {
        ThroatPlay.WaitForLive(run, "Bandage");
        ThroatPlay.DragOnto(run, "Bandage", "BandageRing");
    }

    /// <summary>The whole level from the skin knife to the finish popup.</summary>
    public static void PlayToTheEnd(HeadlessGame run)
    {
        CutTheSkin(run);
        SpreadTheCut(run);
        OpenTheStomach(run);
        WipeTheDirt(run);
        ShootTheGerms(run);
        DrainTheLiquid(run);
        TakeOutTheCatches(run);
        PullTheFlaps(run);
        SealTheStomach(run);
        SewTheSkin(run);
        BandageTheCut(run);
        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 8), "the finish popup never opened");
    }
}
