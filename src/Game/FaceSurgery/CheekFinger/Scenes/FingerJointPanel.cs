using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// The inner-joint panel, hidden at load: the inside of the finger with five joints, the inner tool's cycling glove
/// hints and the laser's target rings; and its tray, in which the inner tool's tray is in view and the laser's waits
/// below. Each joint has a lower part (the object the inner tool records, carrying a body so that it also hears the
/// laser at the joint's upper part) and an upper part for the laser.
/// </summary>
public static class FingerJointPanel
{
    /// <summary>Builds the panel with its joints and hints.</summary>
    public static FingerJointParts BuildPanel(SceneKit kit, RectTransform canvas, FingerSurgeryManager manager)
    {
        var panel = kit.Area(canvas, "FingerJointPanel", "InsideBackground", "Finger/FingerInner/inside-bg");
        manager.fingerJointPanel = panel.GameObject;
        var keeper = panel.GameObject.AddComponent<InnerJointManager>();
        var joints = FingerLayout.Joints().Select(j => BuildJoint(kit, keeper, panel, j.Name, j.Position)).ToList();
        var innerHint = BuildInnerHint(kit, panel);
        var laserHint = BuildLaserHint(kit, panel);
        for (var i = 0; i < joints.Count; i++)
        {
            joints[i].GetComponent<Inner_LowerCollider>()!.hint = innerHint.hints[i];
            joints[i].GetComponent<Inner_UpperCollider>()!.hint = laserHint.hints[i];
        }

        panel.GameObject.SetActive(false);
        return new FingerJointParts(keeper, innerHint, laserHint, joints);
    }

    /// <summary>The two trays of the panel, each holding one tool and its arrow; the laser's waits below.</summary>
    public static void BuildTray(SceneKit kit, Transform holder, FingerJointParts parts)
    {
        var innerTray = kit.Group(holder, "InnerToolTray", Vector2.Zero, FingerLayout.SlotSize);
        var laserTray = kit.Group(holder, "LaserTray", FingerLayout.TrayAway, FingerLayout.SlotSize);
        var inner = BuildInnerTool(kit, parts, innerTray);
        var laser = BuildLaser(kit, parts, laserTray);
        inner.thisTrayParent = laser.otherTrayParent = innerTray.GameObject;
        inner.otherTrayParent = laser.thisTrayParent = laserTray.GameObject;
        parts.Joints.FingerJointTrayTools = [innerTray.GameObject, laserTray.GameObject];
        parts.Joints.FingerJointTrayToolsHintGo =
        [
            // The arrows turn on while their trays are still on the move, the laser's before its tray comes up and
            // the inner tool's after its tray has gone down, and nothing turns them off again: each hangs over the
            // slot in use but is drawn only while its own tray is up with its tool at home.
            TrayArrow(kit, holder, "InnerToolTrayHint", innerTray, inner.GameObject, shown: true),
            TrayArrow(kit, holder, "LaserTrayHint", laserTray, laser.GameObject, shown: false),
        ];
        foreach (var lower in parts.JointLowers)
        {
            lower.GetComponent<Inner_UpperCollider>()!.innerToolGO = inner.GameObject;
        }

        parts.LaserHint.innerToolGO = inner.GameObject;
    }

    private static GameObject TrayArrow(SceneKit kit, Transform holder, string name, Transform tray, GameObject tool, bool shown)
    {
        var arrow = kit.Arrow(holder, name, FingerLayout.Slots, shown, tool);
        var rule = arrow.AddComponent<ArrowWhileToolHome>();
        (rule.slot, rule.inPlace) = (tray, Vector3.Zero);
        return arrow;
    }

    /// <summary>
    /// One joint: the knob that pops, its lower part (named after the joint) and its upper part, with the looks
    /// that come in as the inner tool treats it (the medicine on it) and as the laser does (the healed joint).
    /// </summary>
    private static GameObject BuildJoint(SceneKit kit, InnerJointManager keeper, RectTransform panel, string name, Vector2 position)
    {
        var knob = kit.Picture(panel, name + "Joint", "Finger/FingerInner/joint", position).GameObject;
        var lower = kit.Group(knob.Transform, name, Vector2.Zero, FingerLayout.JointSize).GameObject;
        lower.Tag = "Finger_InnerBottom";
        lower.Trigger(FingerLayout.JointHalf).Offset = new Vector2(0f, -FingerLayout.JointHalf.Y / 2f);
        lower.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        lower.AddComponent<Inner_LowerCollider>();
        lower.AddComponent<Inner_UpperCollider>();
        var upper = kit.Group(lower.Transform, name + "Top", Vector2.Zero, FingerLayout.JointSize).GameObject;
        upper.Tag = "Finger_InnerTop";
        var top = upper.Trigger(FingerLayout.JointHalf);
        top.Offset = new Vector2(0f, FingerLayout.JointHalf.Y / 2f);
        var medicine = kit.Picture(knob.Transform, name + "Medicine", "Finger/FingerInner/joint-medicine", Vector2.Zero);
        var lowerPart = lower.GetComponent<BoxCollider2D>()!;
        var look = medicine.GameObject.AddComponent<FadesWhile>();
        (look.condition, look.seconds) = (() => !lowerPart.Enabled, FingerLayout.MedicineSeconds);
        var healed = kit.Picture(knob.Transform, name + "Treated", "Finger/FingerInner/joint-treated", Vector2.Zero);
        healed.GameObject.AddComponent<FadesWhile>().condition = () => !top.Enabled;
        medicine.Transform.SetSiblingIndex(0);
        healed.Transform.SetSiblingIndex(1);
        SetJoint(keeper, name, knob);
        return lower;
    }

    private static void SetJoint(InnerJointManager joints, string name, GameObject knob)
    {
        switch (name)
        {
            case "RightBack": joints.rightBack = knob; break;
            case "RightFront": joints.rightFront = knob; break;
            case "Middle": joints.middle = knob; break;
            case "LeftFront": joints.leftFront = knob; break;
            default: joints.leftBack = knob; break;
        }
    }

    /// <summary>
    /// The inner tool's hint, shown while it is held: a glove under each joint, pointing up at its lower part, shown
    /// one by one, and a ring on the lower part of every joint still to treat (one hint: any of them will do).
    /// </summary>
    private static HintParentInnerTool BuildInnerHint(SceneKit kit, RectTransform panel)
    {
        var holder = kit.Stretched(panel, "InnerToolHint");
        var cycle = holder.GameObject.AddComponent<HintParentInnerTool>();
        cycle.hints = [.. FingerLayout.Joints().Select(j => kit.Glove(holder, j.Name + "Glove", j.Position + FingerLayout.JointGlove))];
        foreach (var (joint, glove) in FingerLayout.Joints().Zip(cycle.hints))
        {
            var ring = kit.Ring(holder, joint.Name + "Ring", joint.Position + FingerLayout.JointLowerRing, shown: true, scale: FingerLayout.JointRingScale);
            ring.GetComponent<HintMark>()!.Group = "JointsToTreat";
            ring.AddComponent<ShownWhile>().condition = () => glove.IsAlive();
        }

        holder.GameObject.SetActive(false);
        return cycle;
    }

    private static GameObject Glove(this SceneKit kit, Transform holder, string name, Vector2 position)
    {
        var glove = kit.Picture(holder, name, "Shell/Common/hand-point", position).GameObject;
        var from = new Vector3(position, 0f);
        var bob = TweenPosition.Add(glove, from, from + new Vector3(0f, -26f, 0f), 0.45f, TweenStyle.PingPong);
        bob.Ease = Ease.InOutSine;
        glove.SetActive(false);
        return glove;
    }

    /// <summary>The laser's hint: a target ring on each joint, named after it, its image off until marked.</summary>
    private static LaserToolHint BuildLaserHint(SceneKit kit, RectTransform panel)
    {
        var holder = kit.Stretched(panel, "LaserHint");
        var marker = holder.GameObject.AddComponent<LaserToolHint>();
        marker.hints = [.. FingerLayout.Joints().Select(j => kit.LaserRing(holder, j.Name, j.Position))];
        holder.GameObject.SetActive(false);
        return marker;
    }

    private static GameObject LaserRing(this SceneKit kit, Transform holder, string name, Vector2 position)
    {
        var ring = kit.Picture(holder, name, "Finger/FingerInner/laser-hint", position);
        ring.GameObject.AddComponent<HintMark>().Set(HintMove.Drop);
        var pulse = TweenScale.Add(ring.GameObject, Vector3.One, new Vector3(1.12f), 0.5f, TweenStyle.PingPong);
        pulse.Ease = Ease.InOutSine;
        ring.Enabled = false;
        return ring.GameObject;
    }

    private static InnerTool BuildInnerTool(SceneKit kit, FingerJointParts parts, Transform tray)
    {
        var image = kit.JointTool(tray, "InnerTool", "Finger/FingerInner/inner-tool", "Finger_InnerTool", FingerLayout.InnerToolZone, FingerLayout.InnerToolZoneOffset);
        var tool = image.GameObject.AddComponent<InnerTool>();
        tool.stationaryParent = tray.GameObject;
        tool.hint = parts.InnerHint.GameObject;
        tool.particle = kit.Puff(image.Transform, "InnerToolDrops", "Shell/Common/sparkle", FingerLayout.InnerToolDrops);
        kit.BindPointer(image.GameObject, tool);
        return tool;
    }

    private static InnerLaserTool BuildLaser(SceneKit kit, FingerJointParts parts, Transform tray)
    {
        var image = kit.JointTool(tray, "Laser", "Finger/FingerInner/laser", "Finger_Inner_LaserTool", FingerLayout.LaserZone, FingerLayout.LaserZoneOffset);
        image.Transform.LocalEulerAngles = new Vector3(0f, 0f, InnerLaserTool.TrayTurn);
        var laser = image.GameObject.AddComponent<InnerLaserTool>();
        laser.stationaryParent = tray.GameObject;
        laser.hintParent = parts.LaserHint.GameObject;
        laser.particle = kit.Beam(image.Transform);
        kit.BindPointer(image.GameObject, laser);
        return laser;
    }

    /// <summary>
    /// A tool of the joint panel at tray size in its tray, tagged so the joints know it, its collider (off until it
    /// is lifted) round its working tip.
    /// </summary>
    private static Image JointTool(this SceneKit kit, Transform tray, string name, string sprite, string tag, Vector2 zone, Vector2 zoneOffset)
    {
        var image = kit.Tool(tray, name, sprite, Vector2.Zero, zone, colliderOn: false, pulseScale: InnerTool.TrayScale);
        image.GetComponent<BoxCollider2D>()!.Offset = zoneOffset;
        image.GameObject.Tag = tag;
        return image;
    }

    /// <summary>The beam at the laser's tip: a steady stream of sparkles while it is shown.</summary>
    private static GameObject Beam(this SceneKit kit, Transform laser)
    {
        var beam = kit.Puff(laser, "LaserBeam", "Shell/Common/sparkle", FingerLayout.LaserBeam);
        var particles = beam.GetComponent<ParticleSystem>()!;
        particles.Looping = true;
        particles.EmissionRate = 30f;
        particles.Bursts = [];
        particles.ShapeRadius = 0.1f;
        particles.StartSpeed = 0.3f;
        particles.StartSpeedMax = 0.9f;
        return beam;
    }
}
