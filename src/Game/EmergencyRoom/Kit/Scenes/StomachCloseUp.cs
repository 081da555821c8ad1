using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.EmergencyRoom.Kit.StomachSurgery;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.StomachLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The stomach's close-up: the opened tummy on its drape, the stomach in its middle, and inside it all the organ
/// knife uncovers (the dirt, the germs, the liquid, the swallowed fish and shell, two sore flaps) under the whole
/// stomach's picture, with the dotted line of the organ cut and the glue spots of its sealing over it. Every ring waits
/// hidden until its tool arrives.
/// </summary>
public static class StomachCloseUp
{
    /// <summary>The opened tummy on its drape, behind everything of the close-up.</summary>
    public const int CloseUpOrder = -60;

    /// <summary>The opened stomach.</summary>
    public const int OpenedOrder = -20;

    /// <summary>What lies in the stomach: the flaps under the rest.</summary>
    public const int InsideOrder = 1;

    /// <summary>The whole stomach, over what lies inside.</summary>
    public const int WholeOrder = 5;

    /// <summary>The organ cut and the glue, over the whole stomach.</summary>
    public const int SealOrder = 6;

    /// <summary>A dirt spot.</summary>
    public static readonly MarkedLook DirtLook = new(ErTags.CottonColliderTag, "EmergencyRoom/Stomach/dirt", ErFrameLayout.MarkOrder, ErLevelFrame.SpotRingSprite, new Vector3(0.9f, 0.9f, 1f), 0.3f);

    /// <summary>A germ: its picture the first child, its ring the second.</summary>
    public static readonly SpotLook GermLook = new(ErTags.LaserColliderTag, "germ", "EmergencyRoom/Stomach/germ", new Vector3(1f, 1f, 1f), 0.4f);

    /// <summary>The toy fish.</summary>
    public static readonly MarkedLook FishLook = new(ErTags.TweezerCollideTag, "EmergencyRoom/Stomach/fish", ErFrameLayout.MarkOrder, ErLevelFrame.SpotRingSprite, new Vector3(1.1f, 1.1f, 1f), 0.3f);

    /// <summary>The shell.</summary>
    public static readonly MarkedLook ShellLook = FishLook with { Picture = "EmergencyRoom/Stomach/shell" };

    /// <summary>A sore flap; its trigger opens only to the stick.</summary>
    public static readonly MarkedLook FlapLook = new(ErTags.Untagged, "EmergencyRoom/Stomach/flap", InsideOrder, ErLevelFrame.SpotRingSprite, new Vector3(1.6f, 1.6f, 1f), Box: FlapBox);

    /// <summary>A segment of the organ cut: the cut itself (hidden until cut) under its dotted line.</summary>
    public static readonly MarkedLook SegmentLook = new(ErTags.KnifeColliderTag, "EmergencyRoom/Stomach/organ-cut", SealOrder, "EmergencyRoom/Stomach/organ-dotted", Vector3.One, Box: SegmentBox);

    /// <summary>A glue spot: its dab (hidden until glued) under its ring.</summary>
    public static readonly MarkedLook GlueLook = new(ErTags.GlueColliderTag, "EmergencyRoom/Stomach/glue-dab", SealOrder, ErLevelFrame.SpotRingSprite, new Vector3(0.5f, 0.5f, 1f), GlueRadius);

    /// <summary>Builds the close-up into <paramref name="view"/> and returns what its tools work on.</summary>
    public static StomachInside BuildStomachInside(this SceneKit kit, Transform view, string closeUp)
    {
        kit.WorldSprite(view, "CloseUp", closeUp, Vector2.Zero, CloseUpOrder);
        kit.WorldSprite(view, "StomachOpen", "EmergencyRoom/Stomach/stomach-open", StomachAt, OpenedOrder);
        var flaps = BuildFlaps(kit, view);
        var dirt = BuildMarkedGroup(kit, view, "Dirt", StomachLayout.Dirt, i => DirtLook, "StomachDirt");
        var germs = kit.WorldGroup(view, "Germs", Vector2.Zero);
        for (var i = 0; i < Germs.Length; i++)
        {
            kit.BuildSpot(germs.Transform, $"Germ{i + 1}", Germs[i], GermLook).Transform.GetChild(1).GameObject.SetActive(false);
        }

        var liquid = BuildLiquidTarget(kit, view);
        var items = BuildMarkedGroup(kit, view, "Items", Items, i => i == 0 ? FishLook : ShellLook, null, [Stomach_Tweezer.Fish, "shell"]);
        var whole = kit.WorldSprite(view, "StomachFull", "EmergencyRoom/Stomach/stomach-full", StomachAt, WholeOrder);
        var segments = BuildSealLine(kit, view, "KnifeSegments", OrganSegments, SegmentLook, "OrganCut");
        var glue = BuildSealLine(kit, view, "GlueSpots", GlueSpots, GlueLook, "Glue");
        return new StomachInside(whole, segments, dirt, germs, liquid, items, flaps, glue);
    }

    /// <summary>The two flaps, in a holder scaled up so that a flap pulled away slides off the screen (each flap drawn at its own size).</summary>
    private static GameObject BuildFlaps(SceneKit kit, Transform view)
    {
        var holder = kit.WorldGroup(view, "Flaps", FlapsAt);
        holder.Transform.LocalScale = new Vector3(FlapsScale, FlapsScale, 1f);
        string[] names = [Stomach_Stick.LeftTissue, Stomach_Stick.RightTissue];
        for (var i = 0; i < names.Length; i++)
        {
            var flap = kit.BuildMarkedTarget(holder.Transform, names[i], Flaps[i] / FlapsScale, FlapLook);
            flap.Transform.LocalScale = new Vector3(1f / FlapsScale, 1f / FlapsScale, 1f);
            flap.GetComponent<Engine.Physics2D.Collider2D>()!.Enabled = false;
        }

        return holder;
    }

    /// <summary>The sucker's target: its trigger, the liquid (first child) and the ring (second child) where the sucker's mouth goes.</summary>
    private static GameObject BuildLiquidTarget(SceneKit kit, Transform view)
    {
        var target = kit.WorldGroup(view, Stomach_Sucker.TargetName, Liquid - SuckerOnTarget);
        target.AddCircle(0.3f, SuckerOnTarget);
        kit.WorldSprite(target.Transform, "liquid", "EmergencyRoom/Stomach/liquid", SuckerOnTarget, ErFrameLayout.MarkOrder);
        var ring = kit.WorldSprite(target.Transform, "SuckerRing", ErLevelFrame.SpotRingSprite, SuckerOnTarget, ErFrameLayout.RingOrder);
        ring.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        ring.GameObject.AddComponent<TargetPulse>();
        ring.GameObject.AddComponent<Engine.Input.HintMark>().Set(Engine.Input.HintMove.Drop);
        ring.GameObject.SetActive(false);
        return target;
    }

    private static GameObject BuildMarkedGroup(SceneKit kit, Transform view, string name, Vector2[] at, Func<int, MarkedLook> look, string? rubGroup, string[]? names = null)
    {
        var group = kit.WorldGroup(view, name, Vector2.Zero);
        for (var i = 0; i < at.Length; i++)
        {
            kit.BuildMarkedTarget(group.Transform, names?[i] ?? $"{name}{i + 1}", at[i], look(i), rubGroup);
        }

        return group;
    }

    /// <summary>Targets spread evenly along the organ cut, their own pictures hidden until their tool works them.</summary>
    private static GameObject BuildSealLine(SceneKit kit, Transform view, string name, int count, MarkedLook look, string rubGroup)
    {
        var line = kit.WorldGroup(view, name, Vector2.Zero);
        for (var i = 0; i < count; i++)
        {
            var target = kit.BuildMarkedTarget(line.Transform, $"{name}{i + 1}", AlongOrganCut((i + 0.5f) / count), look, rubGroup);
            target.GetComponent<SpriteRenderer>()!.Enabled = false;
        }

        return line;
    }
}
