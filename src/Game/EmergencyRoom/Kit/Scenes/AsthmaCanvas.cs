using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.EmergencyRoom.Kit.AsthmaSurgery;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.AsthmaLayout;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The asthma surgery's pieces drawn on canvases that lie in the world (one unit of a canvas is a world unit, so they
/// sit among the sprites): the sweat drops on the patient's face, each with a ring to rub until it is gone, and the
/// cotton that wipes them, a tray tool of its own canvas.
/// </summary>
public static class AsthmaCanvas
{
    /// <summary>The name the sweat drops' rings share as one cue: rub any of them.</summary>
    public const string SweatGroup = "SweatDrops";

    /// <summary>
    /// The sweat drops under <paramref name="view"/>, offered to the cotton one at a time (a ring on the one to rub),
    /// each a canvas image with a trigger tagged for the cotton and its ring as its first child.
    /// </summary>
    public static GameObject BuildSweatDrops(this SceneKit kit, Transform view)
    {
        var drops = WorldCanvas(kit, view, SweatGroup, Vector2.Zero, MarkOrder);
        for (var i = 0; i < SweatDrops.Length; i++)
        {
            var drop = Picture(kit, drops, $"Sweat{i + 1}", "EmergencyRoom/Asthma/sweat-drop", SweatDrops[i], SweatDropSize).GameObject;
            drop.Tag = ErTags.CottonColliderTag;
            drop.AddCircle(SweatDropRadius);
            var ring = Picture(kit, drop.Transform, "marker", ErLevelFrame.SpotRingSprite, Vector2.Zero, SweatRingSize).GameObject;
            ring.AddComponent<TargetPulse>();
            ring.AddComponent<HintMark>().Set(HintMove.Rub, group: SweatGroup);
        }

        drops.GameObject.AddComponent<TargetsInTurn>().marker = new TargetMark(0);
        return drops.GameObject;
    }

    /// <summary>
    /// The cotton, a canvas of its own on the tray: its tray picture and box on the canvas, the held cotton as its
    /// first child, dragged by a <see cref="MoveTool_2"/>, with a hand to each sweat drop in turn.
    /// </summary>
    public static GameObject BuildCotton(this SceneKit kit, Transform tray, GameObject drops)
    {
        var icon = WorldCanvas(kit, tray, "Cotton", new Vector2(ToolOnTray.X, ToolOnTray.Y), HeldOrder).GameObject;
        ((RectTransform)icon.Transform).SizeDelta = CottonSize;
        icon.AddComponent<Image>().LoadSprite("EmergencyRoom/Asthma/cotton-tray");
        icon.GetComponent<Image>()!.RaycastTarget = false;
        Picture(kit, icon.Transform, "CottonHeld", "EmergencyRoom/Asthma/cotton", Vector2.Zero, CottonSize).GameObject.SetActive(false);
        icon.AddBox(CottonBox);
        icon.AddComponent<MoveTool_2>().returnPosition = ToolOnTray;
        icon.AddComponent<Cotton_2>().total_collisions = SweatDrops.Length;
        icon.SetActive(false);
        kit.BuildHandsInTurn(icon, "CottonDragHint", drops, Vector2.Zero);
        return icon;
    }

    // A canvas lying in the world at a local position, its units world units, drawn at the given order.
    private static RectTransform WorldCanvas(SceneKit kit, Transform parent, string name, Vector2 at, int order)
    {
        var rect = (RectTransform)kit.Context.Create<RectTransform>(name, parent).Transform;
        rect.SizeDelta = Vector2.One;
        rect.LocalPosition = new Vector3(at, 0f);
        var canvas = rect.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingOrder = order;
        return rect;
    }

    // A picture on a canvas, in world units, that takes no touches of its own (the colliders do).
    private static Image Picture(SceneKit kit, Transform parent, string name, string sprite, Vector2 at, Vector2 size)
    {
        var image = kit.Image(parent, name, sprite, at, size);
        image.RaycastTarget = false;
        return image;
    }
}
