using System.Numerics;
using Common;
using Engine.Core;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Tweening;
using Game.EmergencyRoom.Kit.AsthmaSurgery;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.AsthmaLayout;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The asthma surgery's tray tools, each a tray icon on the tray with the full-size tool as its child 0, waiting
/// inactive and untagged until the manager brings it, with a ring where it goes (shown when it arrives) and a hand
/// sliding from the tray to where the finger brings it while it waits there. The cotton is drawn on a canvas of its
/// own (see <see cref="AsthmaCanvas"/>), the throat it clears in <see cref="AsthmaCloseUp"/>.
/// </summary>
public static class AsthmaTools
{
    /// <summary>A tool and the ring that shows where it goes (its <c>toolsHint</c> entry).</summary>
    public readonly record struct ToolAndRing(GameObject Tool, GameObject Ring);

    /// <summary>How small a tool gets as it flies back to the tray, beside its held size.</summary>
    public const float HomeShrink = 0.5f;

    /// <summary>
    /// The suction tube, held by its handle with its tip in the mouth, wobbling while it sucks, with the blobs that run
    /// along its tube.
    /// </summary>
    public static ToolAndRing BuildSucker(this SceneKit kit, Transform tray, Transform zoom, AsthmaCloseUp.Throat throat)
    {
        var (icon, _) = kit.BuildHeldTool(tray, "Sucker", "EmergencyRoom/Asthma/sucker", SuckerTipRadius, SuckerTip, homeShrink: HomeShrink);
        var path = kit.WorldGroup(icon.Transform, "BulgePath", BulgePathAt);
        path.Transform.LocalScale = BulgePathScale;
        var bulge = kit.WorldSprite(path.Transform, "bulge", "EmergencyRoom/Asthma/mucus-blob", new Vector2(Asthma_Sucker.BulgeStart.X, Asthma_Sucker.BulgeStart.Y), HeldOrder + 1);
        bulge.Transform.LocalScale = Vector3.Zero;
        var wobble = TweenRotation.Add(icon, new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f), 0.3f, TweenStyle.PingPong);
        wobble.Ease = Ease.InOutSine;
        wobble.Enabled = false;
        var target = kit.WorldGroup(zoom, Asthma_Sucker.TargetName, Mouth);
        target.AddBox(SuckerBox);
        var ring = kit.BuildTargetRing("SuckerRing", SuckerRingAt, SuckerRingScale, zoom);
        var sucker = icon.AddComponent<Asthma_Sucker>();
        (sucker.nerve1, sucker.nerve2, sucker.nerve3) = (throat.Nerve1, throat.Nerve2, throat.Nerve3);
        sucker.bulge = bulge.GameObject;
        sucker.hint = ring;
        kit.BuildWaitingHand(icon, "SuckerDragHint", Mouth - SuckerTip, target);
        return new ToolAndRing(icon, ring);
    }

    /// <summary>
    /// The throat spray, held by its nozzle's tip: it waits at the mouth for three presses (a tap hint on its pump),
    /// each a puff of mist.
    /// </summary>
    public static ToolAndRing BuildSpray(this SceneKit kit, Transform tray, Transform zoom)
    {
        var icon = kit.BuildIcon(tray, "Spray", "EmergencyRoom/Asthma/spray-tray");
        var held = kit.WorldGroup(icon.Transform, "SprayHeld", Vector2.Zero);
        var bottle = kit.WorldSprite(held.Transform, "SprayBottle", "EmergencyRoom/Asthma/spray", SprayInHand, HeldOrder).GameObject;
        bottle.AddBox(SprayBox, SprayBoxOffset);
        kit.WorldSprite(bottle.Transform, "pressed_spray", "EmergencyRoom/Asthma/spray-pressed", Vector2.Zero, HeldOrder).GameObject.SetActive(false);
        var mist = kit.BuildStream(bottle.Transform, "SprayParticle", new StreamLook("EmergencyRoom/Asthma/mist", SprayNozzle, 135f, 40f, 0.35f), HeldOrder + 1);
        var press = kit.TapHint(bottle.Transform, "SprayPressHint", SprayPressHint, HintOrder).GameObject;
        held.SetActive(false);

        var move = icon.AddComponent<MoveTool>();
        move.returnPosition = ToolOnTray;
        move.movingCollider = [icon.AddCircle(ToolTouchRadius)];
        move.homeShrink = HomeShrink;
        var target = kit.WorldGroup(zoom, Asthma_Spray.TargetName, Mouth);
        target.AddBox(MouthBox);
        var ring = kit.BuildTargetRing("SprayRing", Mouth, SprayRingScale, zoom);
        var spray = icon.AddComponent<Asthma_Spray>();
        spray.SprayParticle = mist;
        spray.hint = ring;
        spray.pressHint = press;
        var pressing = bottle.AddComponent<Asthma_SprayPress>();
        pressing.SprayParticle = mist;
        pressing.pressHint = press;
        kit.BuildWaitingHand(icon, "SprayDragHint", Mouth, target);
        return new ToolAndRing(icon, ring);
    }

    /// <summary>The inhaler, held by its body, with the canister that is pressed at each puff.</summary>
    public static ToolAndRing BuildInhaler(this SceneKit kit, Transform tray, Transform view)
    {
        var (icon, held) = kit.BuildHeldTool(tray, "Inhaler", "EmergencyRoom/Asthma/inhaler", ToolTouchRadius, homeShrink: HomeShrink);
        var canister = kit.WorldSprite(held.Transform, "medicine", "EmergencyRoom/Asthma/inhaler-canister", new Vector2(0f, Asthma_Inhaler.RestY), ToolOrder);
        icon.AddComponent<Asthma_Inhaler>().medicine = canister.GameObject;
        var (target, ring) = kit.BuildMarkedTarget(view, Asthma_Inhaler.TargetName, PatientMouth, InhalerBox, Vector2.Zero, InhalerRingScale);
        kit.BuildWaitingHand(icon, "InhalerDragHint", PatientMouth, target);
        return new ToolAndRing(icon, ring);
    }

    /// <summary>The oxygen mask, held by its middle, with the oxygen that bubbles from it; it calms the patient's face.</summary>
    public static ToolAndRing BuildOxygenMask(this SceneKit kit, Transform tray, Transform view, ErPatient patient, (GameObject Angry, GameObject Normal) faces)
    {
        var (icon, held) = kit.BuildHeldTool(tray, "OxygenMask", "EmergencyRoom/Asthma/oxygen-mask", ToolTouchRadius, homeShrink: HomeShrink);
        var bubbles = kit.BuildStream(held.Transform, "oxygenParticles", new StreamLook("EmergencyRoom/Asthma/oxygen-bubble", new Vector2(0.75f, -0.2f), -60f, 8f, 0.3f), HeldOrder + 1);
        var mask = icon.AddComponent<Asthma_Oxygen>();
        mask._moveTool = icon.GetComponent<MoveTool>();
        mask._eyeAnim = patient.Blink;
        mask.oxygenParticles = bubbles;
        (mask.angryExpression, mask.normalExpression) = faces;
        mask._toolsManager = kit.Context.Host.FindObjectOfType<ToolsManager>();
        var centre = new Vector2(Asthma_Oxygen.Pose.At.X, Asthma_Oxygen.Pose.At.Y);
        var (target, ring) = kit.BuildMarkedTarget(view, Asthma_Oxygen.TargetName, MaskTarget, InhalerBox, centre, MaskRingScale);
        kit.BuildWaitingHand(icon, "OxygenMaskDragHint", MaskTarget + centre, target);
        return new ToolAndRing(icon, ring);
    }

    /// <summary>
    /// The dryer, held by its handle and pointing at the hair, blowing warm air for its four seconds; its target lies
    /// turned so the dryer settles beside the hair. The level's last tool.
    /// </summary>
    public static ToolAndRing BuildDryer(this SceneKit kit, Transform tray, Transform view)
    {
        var (icon, held) = kit.BuildHeldTool(tray, "Dryer", "EmergencyRoom/Asthma/dryer", ToolTouchRadius, homeShrink: HomeShrink);
        var move = icon.GetComponent<MoveTool>()!;
        move.begin_rot = DryerHeldTurn;
        move.isLastTool = true;
        var air = kit.BuildStream(held.Transform, "dryerParticle", new StreamLook("EmergencyRoom/Asthma/warm-air", DryerNozzle, 0f, 14f, 0.3f), HeldOrder + 1);
        air.Looping = false;
        air.Duration = Asthma_Dryer.BlowingSeconds;
        var target = kit.WorldGroup(view, Asthma_Dryer.TargetName, DampHair);
        target.Transform.LocalEulerAngles = new Vector3(0f, 0f, DryerTargetTurn);
        target.AddBox(DryerBox, new Vector2(Asthma_Dryer.Pose.At.X, Asthma_Dryer.Pose.At.Y));
        var ring = kit.BuildTargetRing("DryerRing", DryerPlace, DryerRingScale, view);
        var dryer = icon.AddComponent<Asthma_Dryer>();
        dryer.dryerParticle = air;
        dryer.hint = ring;
        kit.BuildWaitingHand(icon, "DryerDragHint", DryerPlace, target);
        return new ToolAndRing(icon, ring);
    }

    /// <summary>
    /// A target whose ring is its first child, offset by <paramref name="ringAt"/> (hidden until its tool arrives, gone
    /// once the tool is there).
    /// </summary>
    private static (GameObject Target, GameObject Ring) BuildMarkedTarget(this SceneKit kit, Transform view, string name, Vector2 at, Vector2 box, Vector2 ringAt, Vector3 ringScale)
    {
        var target = kit.WorldGroup(view, name, at);
        target.AddBox(box, ringAt);
        var ring = kit.BuildTargetRing(name + "Ring", ringAt, ringScale, target.Transform);
        return (target, ring);
    }

    /// <summary>A steady stream of small pieces (mist, bubbles, warm air) leaving a point in a direction.</summary>
    public readonly record struct StreamLook(string Sprite, Vector2 At, float Degrees, float PerSecond, float Size);

    /// <summary>A stream under <paramref name="parent"/>, played only when its tool asks; its pieces fly on in the world.</summary>
    private static ParticleSystem BuildStream(this SceneKit kit, Transform parent, string name, StreamLook stream, int order)
    {
        var obj = kit.WorldGroup(parent, name, stream.At);
        obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, stream.Degrees);
        var particles = obj.AddComponent<ParticleSystem>();
        particles.SpritePath = stream.Sprite;
        particles.PlayOnAwake = false;
        particles.EmissionRate = stream.PerSecond;
        particles.Duration = 1f;
        particles.Shape = ParticleShape.Cone;
        particles.ShapeAngle = 15f;
        particles.StartSpeed = 1.2f;
        particles.StartSpeedMax = 2f;
        particles.StartSize = stream.Size;
        particles.StartSizeMax = stream.Size * 1.6f;
        particles.StartLifetime = 0.5f;
        particles.StartLifetimeMax = 0.8f;
        particles.EndSizeFactor = 1.8f;
        particles.EndColor = new Color(1f, 1f, 1f, 0f);
        particles.SimulationSpace = ParticleSimulationSpace.World;
        particles.SortingOrder = order;
        particles.RandomSeed = name.Length * 17;
        return particles;
    }
}
