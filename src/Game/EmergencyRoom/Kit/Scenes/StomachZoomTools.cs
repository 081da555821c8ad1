using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Tweening;
using Game.EmergencyRoom.Kit.StomachSurgery;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;
using static Game.EmergencyRoom.Kit.Scenes.StomachLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The tray tools the stomach surgery uses in its close-up, in the order they come: the organ knife, the cotton, the
/// laser, the sucker, the tweezer, the tissue stick and the glue. Each comes with its hands and the rings of its
/// targets, which show when it arrives.
/// </summary>
public static class StomachZoomTools
{
    /// <summary>The laser's beam from its nozzle (the held laser's origin): up and to the left, this long.</summary>
    public static readonly Vector2 Beam = new(-1.2f, 1.2f);

    /// <summary>The tweezer and its two catches in the stomach.</summary>
    public static readonly TweezerLook Tweezer = new(
        new ToolLook("Tweezer", "EmergencyRoom/Stomach/tweezer-tray", "EmergencyRoom/Stomach/tweezer-open"),
        ["fish_tweezer", "shell_tweezer"],
        ["EmergencyRoom/Stomach/tweezer-fish", "EmergencyRoom/Stomach/tweezer-shell"],
        ["EmergencyRoom/Stomach/fish", "EmergencyRoom/Stomach/shell"],
        "EmergencyRoom/Common/hand-tray");

    /// <summary>The organ knife, dragged along the dotted line; its end opens the stomach. It comes after the view moved in.</summary>
    public static (GameObject Tool, GameObject Hint) BuildOrganKnife(this SceneKit kit, Transform tray, StomachInside inside)
    {
        var icon = ToolWithHeld(kit, tray, new ToolLook("OrganKnife", "EmergencyRoom/Stomach/organ-knife-tray", "EmergencyRoom/Stomach/organ-knife"));
        kit.AddTrayMove(icon, FineTouchRadius).isSwitchScene = true;
        var knife = icon.AddComponent<Stomach_Knife>();
        knife.total_collision = OrganSegments;
        kit.CountMatches("the organ knife's segments", knife.total_collision, inside.Segments.Transform.ChildCount);
        knife.stomach_full = inside.StomachFull;
        knife.knife_colliders = inside.Segments;
        kit.BuildWaitingHand(icon, "OrganKnifeDragHint", OrganCutFrom);
        return (icon, kit.BuildArrivalReveal("OrganCutReveal", inside.Segments, 0));
    }

    /// <summary>The cotton, rubbed over each dirt spot until it is gone.</summary>
    public static (GameObject Tool, GameObject Hint) BuildStomachCotton(this SceneKit kit, Transform tray, StomachInside inside)
    {
        var icon = kit.BuildIcon(tray, "Cotton", "EmergencyRoom/Stomach/cotton-tray");
        var held = kit.WorldSprite(icon.Transform, "CottonHeld", "EmergencyRoom/Stomach/cotton", Vector2.Zero, HeldOrder).GameObject;
        held.AddCircle(ErOpeningTools.TouchRadius);
        var wipe = held.AddComponent<Stomach_CottonCollision>();
        wipe.tray_cotton = icon;
        wipe.total_collisions = StomachLayout.Dirt.Length;
        kit.CountMatches("the cotton's dirt spots", wipe.total_collisions, inside.Dirt.Transform.ChildCount);
        held.SetActive(false);
        icon.AddComponent<Stomach_Cotton>();
        kit.BuildWaitingHand(icon, "CottonDragHint", StomachLayout.Dirt[0]);
        return (icon, kit.BuildArrivalReveal("DirtReveal", inside.Dirt, 0));
    }

    /// <summary>The laser, brought to each germ in turn; it shoots from its own place for each.</summary>
    public static (GameObject Tool, GameObject Hint) BuildLaser(this SceneKit kit, Transform tray, StomachInside inside)
    {
        var icon = ToolWithHeld(kit, tray, new ToolLook("Laser", "EmergencyRoom/Stomach/laser-tray", "EmergencyRoom/Stomach/laser"));
        var beam = kit.WorldSprite(icon.Transform.GetChild(0), "beam", "EmergencyRoom/Stomach/beam", Beam / 2f, HeldOrder - 1);
        beam.Transform.LocalEulerAngles = new Vector3(0f, 0f, ErLevelFrame.DirectionTo(Vector2.Zero, Beam) - 90f);
        beam.Enabled = false;
        kit.AddTrayMove(icon);
        var laser = icon.AddComponent<Stomach_Laser>();
        laser.beam = beam;
        laser.total_collisions = Germs.Length;
        kit.CountMatches("the laser's germs", laser.total_collisions, inside.Germs.Transform.ChildCount);
        laser.shootingPlace = ShootingPlace(Germs[0]);
        laser.secondShootingPlace = ShootingPlace(Germs[1]);
        inside.Germs.OfferInTurn(icon);
        kit.BuildHandsInTurn(icon, "LaserDragHint", inside.Germs, Vector2.Zero);
        return (icon, kit.BuildArrivalReveal("GermsReveal", inside.Germs, 1));
    }

    /// <summary>The sucker, dropped in the liquid: it wobbles as it drains it.</summary>
    public static (GameObject Tool, GameObject Hint) BuildSucker(this SceneKit kit, Transform tray, StomachInside inside)
    {
        var icon = ToolWithHeld(kit, tray, new ToolLook("Sucker", "EmergencyRoom/Stomach/sucker-tray", "EmergencyRoom/Stomach/sucker"));
        var held = icon.Transform.GetChild(0);
        var tube = kit.WorldGroup(held, "Tube", Vector2.Zero);
        tube.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        var sucker = icon.AddComponent<Stomach_Sucker>();
        sucker.bulge = Lump(kit, tube.Transform, "bulge");
        sucker.bulge2 = Lump(kit, tube.Transform, "bulge2");
        kit.WorldSprite(held, "Canister", "EmergencyRoom/Stomach/sucker-canister", new Vector2(0f, 2.2f), HeldOrder + 2);
        kit.AddTrayMove(icon);
        var wobble = TweenRotation.Add(icon, new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f), 0.25f, TweenStyle.PingPong);
        wobble.Enabled = false;
        kit.BuildWaitingHand(icon, "SuckerDragHint", Liquid, inside.LiquidTarget);
        return (icon, inside.LiquidTarget.Transform.GetChild(1).GameObject);
    }

    /// <summary>The tweezer, which takes the fish and then the shell out to the hand tray.</summary>
    public static (GameObject? Tool, GameObject Hint) BuildStomachTweezer(this SceneKit kit, Transform tray, StomachInside inside) =>
        (kit.BuildTweezer(tray, Tweezer, inside.Items, HandTray, HandTrayBox), kit.BuildArrivalReveal("CatchesReveal", inside.Items, 0));

    /// <summary>The tissue stick, pushed into each flap in turn and tapped there to pull it away.</summary>
    public static GameObject BuildStick(this SceneKit kit, Transform tray, StomachInside inside)
    {
        var icon = kit.BuildIcon(tray, "Stick", "EmergencyRoom/Stomach/stick-tray");
        icon.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        var moving = kit.WorldSprite(icon.Transform, "StickHeld", "EmergencyRoom/Stomach/stick", -StickTip, HeldOrder);
        var inPlace = kit.WorldSprite(moving.Transform, "stick_inpos", "EmergencyRoom/Stomach/stick-in", Vector2.Zero, HeldOrder);
        inPlace.Enabled = false;
        inPlace.GameObject.AddBox(new Vector2(0.5f, 0.8f), StickTip * 0.85f);
        var tap = kit.TapHint(inPlace.Transform, "StickTapHint", StickTip * 0.8f, HintOrder).GameObject;
        moving.GameObject.SetActive(false);
        var stick = icon.AddComponent<Stomach_Stick>();
        stick.returnPosition = ToolOnTray;
        stick.moving_tool = moving;
        stick.stick_inpos = inPlace;
        stick.dragHint = tap;
        var drag = inPlace.GameObject.AddComponent<StickDrag>();
        drag.tray_stick = icon;
        drag.moving_tool = moving.GameObject;
        for (var i = 0; i < 2; i++)
        {
            var flap = inside.Flaps.Transform.GetChild(i);
            stick.hints.Add(flap.GetChild(0).GameObject);
            stick.colliders.Add(flap.GameObject.GetComponent<Collider2D>());
            var flapNumber = i;
            kit.BuildHandWhen(icon, $"StickDragHint{i + 1}", HintStart, FlapsAt + Flaps[i], () => stick.WaitsFor(flapNumber));
            icon.ShowCueWhen(flap.GetChild(0).GameObject, () => stick.Offers(flapNumber));
        }

        return icon;
    }

    /// <summary>The glue, drawn along the organ cut over its thirteen spots; the last seals the stomach and goes back to the patient.</summary>
    public static (GameObject Tool, GameObject Hint) BuildGlue(this SceneKit kit, Transform tray, StomachInside inside)
    {
        var icon = ToolWithHeld(kit, tray, new ToolLook("Glue", "EmergencyRoom/Stomach/glue-tray", "EmergencyRoom/Stomach/glue"));
        kit.AddTrayMove(icon, FineTouchRadius);
        var glue = icon.AddComponent<Stomach_Glue>();
        glue.stomach_full = inside.StomachFull;
        glue.glue_colliders = inside.GlueSpots;
        kit.CountMatches("the glue's spots", Stomach_Glue.SpotsToGlue, inside.GlueSpots.Transform.ChildCount);
        kit.BuildWaitingHand(icon, "GlueDragHint", AlongOrganCut(0.5f / GlueSpots));
        return (icon, kit.BuildArrivalReveal("GlueReveal", inside.GlueSpots, 0));
    }

    /// <summary>
    /// Where on the tray's ground the laser stands so that its beam ends on <paramref name="germ"/>: the tray is in
    /// (its local x 0) while the laser shoots.
    /// </summary>
    public static Vector3 ShootingPlace(Vector2 germ) => new(germ - Beam - TrayHolder - new Vector2(0f, TrayOnHolder.Y), 0f);

    private static GameObject ToolWithHeld(SceneKit kit, Transform tray, ToolLook look)
    {
        var icon = kit.BuildIcon(tray, look.Name, look.TraySprite);
        var held = kit.WorldSprite(icon.Transform, look.Name + "Held", look.HeldSprite, Vector2.Zero, HeldOrder);
        held.Transform.LocalScale = new Vector3(look.Scale, look.Scale, 1f);
        held.GameObject.SetActive(false);
        return icon;
    }

    private static GameObject Lump(SceneKit kit, Transform tube, string name)
    {
        var lump = kit.WorldSprite(tube, name, "EmergencyRoom/Stomach/lump", Vector2.Zero, HeldOrder + 1).GameObject;
        lump.Transform.LocalScale = Vector3.Zero;
        return lump;
    }
}
