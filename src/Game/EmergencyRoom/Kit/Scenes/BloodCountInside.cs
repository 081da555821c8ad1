using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Particles;
using Engine.Rendering;
using Game.EmergencyRoom.Kit.BloodCount;
using Game.Scenes;
using Game.Shell.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.BloodCountLayout;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The blood count's second close-up: the opened cut with a vein through it, the blood spots around it, the purple
/// clots on it where the scene has a tweezer, the vein's points where the syringe and the counter go, and the sore
/// spots where the scene has drops. Every ring waits hidden until its tool comes.
/// </summary>
public static class BloodCountInside
{
    /// <summary>A blood spot for the cotton: rubbed away once the cotton is on it.</summary>
    public static readonly MarkedLook SpotLook = new(ErTags.CottonColliderTag, "EmergencyRoom/BloodCount/blood-spot", MarkOrder, ErLevelFrame.SpotRingSprite, new Vector3(1.25f, 1.25f, 1f), TargetRadius);

    /// <summary>A purple clot for the tweezer.</summary>
    public static readonly MarkedLook ClotLook = new(ErTags.TweezerCollideTag, "EmergencyRoom/BloodCount/clot", MarkOrder, ErLevelFrame.SpotRingSprite, new Vector3(1.1f, 1.1f, 1f), TargetRadius);

    /// <summary>A sore spot for the drops: its mark the first child, its ring the second.</summary>
    public static readonly SpotLook SoreLook = new(ErTags.DropperColliderTag, "mark", "EmergencyRoom/BloodCount/sore-spot", new Vector3(1.5f, 1.5f, 1f), 0.15f);

    /// <summary>Builds the close-up into <paramref name="view"/> and returns what its tools work on.</summary>
    public static BloodInside BuildBloodInside(this SceneKit kit, Transform view, BloodCountLook look)
    {
        kit.WorldSprite(view, "InsideCloseUp", look.InsideCloseUp, Vector2.Zero, StomachCloseUp.CloseUpOrder);
        var spots = kit.WorldGroup(view, "BloodSpots", Vector2.Zero);
        for (var i = 0; i < Spots.Length; i++)
        {
            kit.BuildMarkedTarget(spots.Transform, $"BloodSpot{i + 1}", Spots[i], SpotLook);
        }

        var sample = BuildVeinPoint(kit, view, Blood_Injection.TargetName, SampleAt, Blood_Injection.Pose.At);
        kit.BloodFlow(sample.Transform, "blood1", Blood_Injection.Pose.At, 11);
        kit.BloodFlow(sample.Transform, "blood2", Blood_Injection.Pose.At + new Vector3(0.15f, 0f, 0f), 12);
        var count = BuildVeinPoint(kit, view, Blood_Machine.TargetName, CountAt, Blood_Machine.Pose.At);
        return new BloodInside(spots, look.HasTweezer ? BuildClots(kit, view) : null, sample, count, look.HasDrops ? BuildSoreSpots(kit, view) : null);
    }

    /// <summary>The two clots on the vein, the first of the first kind.</summary>
    private static GameObject BuildClots(SceneKit kit, Transform view)
    {
        var clots = kit.WorldGroup(view, "Clots", Vector2.Zero);
        kit.BuildMarkedTarget(clots.Transform, StomachSurgery.Stomach_Tweezer.Purple, Clots[0], ClotLook);
        kit.BuildMarkedTarget(clots.Transform, "purple2", Clots[1], ClotLook with { Picture = "EmergencyRoom/BloodCount/clot-2" });
        return clots;
    }

    /// <summary>The two sore spots, shown when the dropper comes.</summary>
    private static GameObject BuildSoreSpots(SceneKit kit, Transform view)
    {
        var spots = kit.WorldGroup(view, "SoreSpots", Vector2.Zero);
        for (var i = 0; i < SoreSpots.Length; i++)
        {
            kit.BuildSpot(spots.Transform, $"SoreSpot{i + 1}", SoreSpots[i], SoreLook);
        }

        spots.SetActive(false);
        return spots;
    }

    /// <summary>
    /// A point of the vein a tool snaps onto: placed so that the tool's snap puts its tip on <paramref name="at"/>, its
    /// trigger and its ring (first child, shown when the tool comes) there.
    /// </summary>
    private static GameObject BuildVeinPoint(SceneKit kit, Transform view, string name, Vector2 at, Vector3 snap)
    {
        var onTarget = new Vector2(snap.X, snap.Y);
        var point = kit.WorldGroup(view, name, at - onTarget);
        point.AddCircle(TargetRadius, onTarget);
        var ring = kit.WorldSprite(point.Transform, "marker", ErLevelFrame.SpotRingSprite, onTarget, RingOrder);
        ring.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1f);
        ring.GameObject.AddComponent<TargetPulse>();
        ring.GameObject.AddComponent<HintMark>().Set(HintMove.Drop);
        ring.GameObject.SetActive(false);
        return point;
    }

    /// <summary>A stream of red drops running into the syringe from the vein, played when it fills.</summary>
    private static void BloodFlow(this SceneKit kit, Transform parent, string name, Vector3 at, int seed)
    {
        var obj = kit.Context.Create(name, parent);
        obj.Transform.LocalPosition = at;
        var flow = obj.AddComponent<ParticleSystem>()
            .Shower("EmergencyRoom/BloodCount/drop", 0.6f, [new ParticleBurst(0f, 6), new ParticleBurst(0.3f, 5)])
            .FromCircle(0.12f)
            .Spread(speed: new(0.4f, 1.1f), size: new(0.12f, 0.22f), lifetime: new(0.4f, 0.7f))
            .InWorld(HeldOrder + 1, seed);
        flow.PlayOnAwake = false;
        flow.EndSizeFactor = 0.4f;
    }
}
