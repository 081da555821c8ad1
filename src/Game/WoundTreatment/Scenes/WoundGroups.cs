using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Scenes;
using Pellwick;
using static Game.WoundTreatment.Scenes.WoundLayout;
using static Pellwick.GameConstants;
using static Pellwick.WoundProperties;

namespace Game.WoundTreatment.Scenes;

/// <summary>
/// The wound groups, one per tool kind, each with its wounds at fixed places on the patient (the same places on all
/// three patients). Groups whose kinds never meet in one level may share a place; the levels are written so that no
/// two groups shown together overlap. Every group starts hidden; the level shows the ones its tools treat.
/// </summary>
public static class WoundGroups
{
    /// <summary>Alpha a wipe or a zap takes off, so three of them finish a wound.</summary>
    public const float WipeDrop = 0.45f;

    /// <summary>
    /// A group's look: its kind and effect, the wound picture, the picture of its first child (the treated look, a
    /// plaster, a pop, or the dry skin under a cream dab), the wound places on the patient picture (reference
    /// pixels, y down) and an optional picture of the group itself (the healed line under the stitches).
    /// </summary>
    public sealed record Look(ToolTag Kind, WoundType Type, string Picture, string? Child, Vector2[] Spots, string? GroupPicture = null);

    /// <summary>The places wounds can take, on the patient picture.</summary>
    private static class Spot
    {
        public static readonly Vector2 Forehead1 = new(606f, 180f);
        public static readonly Vector2 Forehead2 = new(712f, 170f);
        public static readonly Vector2 Forehead3 = new(812f, 184f);
        public static readonly Vector2 LeftCheek = new(560f, 392f);
        public static readonly Vector2 RightCheek = new(842f, 392f);
        public static readonly Vector2 Nose = new(700f, 362f);
        public static readonly Vector2 Chin = new(700f, 508f);
        public static readonly Vector2 LeftUpperArm1 = new(393f, 648f);
        public static readonly Vector2 LeftUpperArm2 = new(312f, 678f);
        public static readonly Vector2 LeftForearm1 = new(214f, 616f);
        public static readonly Vector2 LeftForearm2 = new(172f, 518f);
        public static readonly Vector2 LeftHand = new(115f, 400f);
        public static readonly Vector2 RightUpperArm1 = new(1007f, 648f);
        public static readonly Vector2 RightUpperArm2 = new(1088f, 678f);
        public static readonly Vector2 RightForearm1 = new(1186f, 616f);
        public static readonly Vector2 RightForearm2 = new(1228f, 518f);
        public static readonly Vector2 RightHand = new(1285f, 400f);
        public static readonly Vector2[] Stitches = [new(228f, 650f), new(209f, 604f), new(190f, 558f)];
    }

    /// <summary>Every group, in the order tools look them up.</summary>
    public static readonly Look[] All =
    [
        new(ToolTag.Dirt, WoundType.fill, "mud", null, [Spot.RightCheek, Spot.RightHand]),
        new(ToolTag.Cotton, WoundType.fill, "scratch", null, [Spot.LeftUpperArm1, Spot.LeftForearm1]),
        new(ToolTag.Chemical, WoundType.splash, "germ", "germ-foam", [Spot.LeftUpperArm2, Spot.RightUpperArm2]),
        new(ToolTag.Bandage, WoundType.childOn, "cut", "cut-plaster", [Spot.RightUpperArm1, Spot.RightForearm1]),
        new(ToolTag.Sucker, WoundType.sucker, "splinter", null, [Spot.LeftHand, Spot.LeftForearm2]),
        new(ToolTag.Gun, WoundType.off, "wart", null, [Spot.RightHand, Spot.RightForearm2]),
        new(ToolTag.RubingCotton, WoundType.rub, "bruise", null, [Spot.RightUpperArm1, Spot.RightForearm1]),
        new(ToolTag.Laser, WoundType.gunfill, "doodle", null, [Spot.LeftForearm2, Spot.RightForearm1]),
        new(ToolTag.BlackMask, WoundType.fill, "blackheads", null, [Spot.Nose, Spot.Chin]),
        new(ToolTag.Scissor, WoundType.cut, "stitch", null, Spot.Stitches, "stitch-line"),
        new(ToolTag.PimplePopper, WoundType.pimplepoping, "pimple", "pimple-pop", [Spot.Forehead1, Spot.Forehead2, Spot.Forehead3]),
        new(ToolTag.MaskCream, WoundType.on, "cream-dab", "dry-patch", [Spot.LeftCheek, Spot.RightCheek]),
    ];

    /// <summary>The path of a wound picture.</summary>
    public static string Art(string picture) => "WoundTreatment/Wounds/" + picture;

    /// <summary>Builds a hidden group with its wounds.</summary>
    public static WoundProperties Build(SceneKit kit, Look look)
    {
        var group = kit.WorldGroup(null, look.Kind + "Wounds", Vector2.Zero);
        var properties = group.AddComponent<WoundProperties>();
        properties.detectingTag = look.Kind;
        properties.woundType = look.Type;
        properties.alphaDropRate = WipeDrop;
        if (look.GroupPicture is { } picture)
        {
            kit.WorldSprite(group.Transform, "Line", Art(picture), OnPatient(Spot.Stitches[1].X, Spot.Stitches[1].Y), WoundOrders.GroupArt);
        }

        for (var i = 0; i < look.Spots.Length; i++)
        {
            properties.wounds.Add(BuildWound(kit, properties, look, i));
        }

        if (look.Type is WoundType.rub or WoundType.sucker)
        {
            var finisher = group.AddComponent<ContactsToComplete>();
            finisher.woundProperties = properties;
            finisher.sound = look.Type == WoundType.rub ? "Cotton" : "suck";
        }

        group.SetActive(false);
        return properties;
    }

    private static Wound BuildWound(SceneKit kit, WoundProperties group, Look look, int index)
    {
        var at = OnPatient(look.Spots[index].X, look.Spots[index].Y);
        var picture = kit.WorldSprite(group.Transform, $"{look.Kind}Wound{index + 1}", Art(look.Picture), at, look.Type == WoundType.on ? WoundOrders.WoundTop : WoundOrders.Wound);
        var wound = picture.GameObject.AddComponent<Wound>();
        wound.sprite = picture;
        wound.boxCollider = picture.GameObject.AddBox(WoundBox, trigger: false);
        wound.woundProperties = group;
        if (look.Child is { } child)
        {
            BuildChild(kit, picture.Transform, look.Type, child);
        }

        if (look.Type == WoundType.on)
        {
            picture.Enabled = false;
        }

        return wound;
    }

    // The first child starts as its effect needs it: the treated look of a splash see-through, a plaster not yet
    // on, a pop small (the pimple's white head), the dry skin under a cream dab shown.
    private static void BuildChild(SceneKit kit, Transform wound, WoundType type, string picture)
    {
        var child = kit.WorldSprite(wound, "Effect", Art(picture), Vector2.Zero, type == WoundType.on ? WoundOrders.Wound : WoundOrders.WoundChild);
        switch (type)
        {
            case WoundType.splash:
                child.Color = child.Color.WithAlpha(0f);
                break;
            case WoundType.childOn:
                child.GameObject.SetActive(false);
                break;
            case WoundType.pimplepoping:
                child.Transform.LocalScale = new Vector3(PopStartScale, PopStartScale, 1f);
                break;
        }
    }

    /// <summary>The pop's size on an unpopped pimple, where it is the pimple's white head.</summary>
    public const float PopStartScale = 0.3f;
}
