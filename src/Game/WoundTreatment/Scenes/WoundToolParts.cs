using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Scenes;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.WoundTreatment.Scenes;

/// <summary>
/// The tips' own parts, by kind: the bar the wiping and sucking tips fill, the stains a sponge and a cotton bud pick
/// up, the bandage's plasters, the scissors' blades, the laser's light and beam, and the cream brush's link to the mask.
/// </summary>
public static class WoundToolParts
{
    /// <summary>Contacts a bar tool makes in a step (two wounds, three each), so its bar fills a sixth at each.</summary>
    public const int BarContactsPerStep = 6;

    /// <summary>Where the scissors' screw sits on the tip: the blades' tips meet on the tip's centre.</summary>
    public static readonly Vector2 ScissorScrew = new(0.62f, 0.62f);

    /// <summary>Adds the parts of every tool's tip.</summary>
    public static void Dress(SceneKit kit, WoundSceneParts parts)
    {
        foreach (var tool in parts.Tools)
        {
            if (tool.triggerObj is { } tip)
            {
                Dress(kit, parts, tool, tip);
            }
        }
    }

    private static void Dress(SceneKit kit, WoundSceneParts parts, ToolHandler tool, ToolTrigger tip)
    {
        switch (tip.tag)
        {
            case ToolTag.Dirt or ToolTag.Cotton:
                AddBar(tip, parts);
                AddStain(kit, tip, tip.tag == ToolTag.Dirt ? "sponge-mud" : "cotton-bud-stain");
                break;
            case ToolTag.BlackMask or ToolTag.Sucker:
                AddBar(tip, parts);
                break;
            case ToolTag.Bandage:
                AddPlasters(kit, tip);
                break;
            case ToolTag.Scissor:
                AddBlades(kit, tip);
                break;
            case ToolTag.Laser:
                AddLaserLight(kit, tip);
                break;
            case ToolTag.BrightCream:
                AddMaskLink(tip, parts);
                break;
        }
    }

    // The tip fills the bar a step at each contact; its wound group sends the bar away when it is done.
    private static void AddBar(ToolTrigger tip, WoundSceneParts parts)
    {
        tip.barParent = parts.ToolBar;
        foreach (var group in parts.Groups.Where(g => g.detectingTag == tip.tag))
        {
            group.barParent = parts.ToolBar;
        }

        var box = tip.GameObject.AddComponent<AnimBox>();
        box.barParent = parts.ToolBar;
        box.ProFillAmount = 1f / BarContactsPerStep;
    }

    private static void AddStain(SceneKit kit, ToolTrigger tip, string picture)
    {
        var held = tip.Transform.GetChild(0);
        var stain = kit.WorldSprite(held, "Stain", WoundTools.Art(picture), Vector2.Zero, WoundOrders.HeldTop);
        stain.Color = stain.Color.WithAlpha(0f);
        stain.GameObject.AddComponent<ToolEffect>();
    }

    private static void AddPlasters(SceneKit kit, ToolTrigger tip)
    {
        var box = tip.GameObject.AddComponent<AnimBox>();
        box.bandageParent = kit.WorldSprite(tip.Transform, "Plaster", WoundTools.Art("plaster-held"), Vector2.Zero, WoundOrders.Held).GameObject;
        var fresh = kit.WorldSprite(tip.Transform, "FreshPlaster", WoundTools.Art("plaster-held"), Vector2.Zero, WoundOrders.Held);
        fresh.Enabled = false;
        box.bandageChild = fresh.GameObject;
    }

    private static void AddBlades(SceneKit kit, ToolTrigger tip)
    {
        var snip = tip.GameObject.AddComponent<ScissorAnim>();
        snip.sc1 = kit.WorldSprite(tip.Transform, "Blade1", WoundTools.Art("scissors-blade-a"), ScissorScrew, WoundOrders.Held).GameObject;
        snip.sc2 = kit.WorldSprite(tip.Transform, "Blade2", WoundTools.Art("scissors-blade-b"), ScissorScrew, WoundOrders.HeldTop).GameObject;
    }

    private static void AddLaserLight(SceneKit kit, ToolTrigger tip)
    {
        var resources = kit.Context.Host.Resources;
        var light = tip.GameObject.AddComponent<LaserAnim>();
        light.laserSpriteRenderer = tip.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>();
        light.laserOffSprite = resources.LoadSprite(WoundTools.Art("laser"));
        light.laserOnSprite = resources.LoadSprite(WoundTools.Art("laser-on"));
        light.flames = [.. new[] { "laser-beam-1", "laser-beam-2" }.Select(f => resources.LoadSprite(WoundTools.Art(f))).OfType<Engine.Resources.Sprite>()];
        var beam = kit.WorldSprite(tip.Transform, "Beam", WoundTools.Art("laser-beam-1"), Vector2.Zero, WoundOrders.HeldTop);
        beam.Enabled = false;
        light.flameSpriteRenderer = beam;
    }

    private static void AddMaskLink(ToolTrigger tip, WoundSceneParts parts)
    {
        var link = tip.GameObject.AddComponent<maskingONoff>();
        link.masks = parts.Mask;
        link.MaskHint = parts.MaskHint;
        link.Drymask = parts.DryMask;
        link.Wetparent = parts.WetCream;
    }
}
