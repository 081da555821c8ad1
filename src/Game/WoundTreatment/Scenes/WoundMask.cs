using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Scenes;
using Pellwick;
using static Game.WoundTreatment.Scenes.WoundLayout;
using static Pellwick.GameConstants;

namespace Game.WoundTreatment.Scenes;

/// <summary>
/// The cream mask: the sunburnt face the bright cream treats (its wound covers everything above the tray, so a
/// stroke never leaves it), the painter with its sprite mask and collider over the face, the wet cream that shows
/// where it is painted, the dry mask that fades in when it dries, and the mask's hint, which shows where to paint.
/// </summary>
public static class WoundMask
{
    /// <summary>Builds the mask's pieces into <paramref name="parts"/> and returns the hidden cream group.</summary>
    public static WoundProperties Build(SceneKit kit, WoundSceneParts parts)
    {
        var group = BuildGroup(kit, parts);
        parts.Mask = BuildPainter(kit);
        parts.WetCream = kit.WorldSprite(null, "WetCream", WoundGroups.Art("cream-wet"), Face, WoundOrders.WetCream).GameObject;
        parts.WetCream.GetComponent<SpriteRenderer>()!.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var dry = kit.WorldSprite(null, "DryMask", WoundGroups.Art("cream-dry"), Face, WoundOrders.DryMask);
        dry.Color = dry.Color.WithAlpha(0f);
        parts.DryMask = dry.GameObject;
        return group;
    }

    private static WoundProperties BuildGroup(SceneKit kit, WoundSceneParts parts)
    {
        var group = kit.WorldGroup(null, "BrightCreamWounds", Vector2.Zero);
        var properties = group.AddComponent<WoundProperties>();
        properties.detectingTag = ToolTag.BrightCream;
        properties.woundType = WoundProperties.WoundType.mask;
        var sunburn = kit.WorldSprite(group.Transform, "Sunburn", WoundGroups.Art("sunburn"), Face, WoundOrders.CreamWound);
        var wound = sunburn.GameObject.AddComponent<Wound>();
        wound.sprite = sunburn;
        wound.boxCollider = sunburn.GameObject.AddBox(CreamWoundBox, CreamWoundBoxOffset, trigger: false);
        wound.woundProperties = properties;
        parts.MaskHint = BuildHint(kit, sunburn.Transform);
        wound.Hint = parts.MaskHint;
        properties.wounds.Add(wound);
        group.SetActive(false);
        return properties;
    }

    private static GameObject BuildHint(SceneKit kit, Transform sunburn)
    {
        var hint = kit.WorldSprite(sunburn, "MaskHint", "WoundTreatment/Hints/mask-area", Vector2.Zero, WoundOrders.WoundHint);
        hint.GameObject.AddComponent<HintMark>().Set(HintMove.Rub, group: WoundScene.WoundHintGroup);
        hint.GameObject.SetActive(false);
        return hint.GameObject;
    }

    private static GameObject BuildPainter(SceneKit kit)
    {
        var mask = kit.WorldGroup(null, "CreamMask", Face);
        mask.Transform.LocalScale = new Vector3(MaskScale, MaskScale, 1f);
        mask.Tag = ToolTrigger.MaskTag;
        mask.AddComponent<SpriteMask>().Sprite = kit.Context.Host.Resources.LoadSprite("WoundTreatment/Mask/mask-area");
        mask.AddBox(new Vector2(MaskTexturePixels / 100f, MaskTexturePixels / 100f), trigger: false);
        var painter = mask.AddComponent<TexturePainting>();
        painter.erSize = BrushPixels;
        painter.targetPixels = MaskTargetPixels;
        painter.fadeSpeed = CreamFadeSpeed;
        painter.Enabled = false;
        return mask;
    }
}
