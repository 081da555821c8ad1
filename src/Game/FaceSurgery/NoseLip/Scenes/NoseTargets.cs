using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;
using static Game.FaceSurgery.NoseLip.Scenes.NosePieces;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The face's drop targets that hold a tool while it works (they come last in the face group, so a tool they hold
/// draws over the face), and the ring that marks each tool's target while that tool is ready.
/// </summary>
public static class NoseTargets
{
    /// <summary>How far the mask slides away when the level ends.</summary>
    public static readonly Vector3 MaskAway = new(0f, -1000f, 0f);

    /// <summary>Builds the targets and the rings.</summary>
    public static void Build(SceneKit kit, NoseSceneParts parts, RectTransform face)
    {
        var manager = parts.Manager.GameObject;
        parts.Mask = kit.Target<_MaskColliderScript>(face, "MaskSpot", _MaskColliderScript.TargetTag, NoseLayout.MaskTarget, NoseLayout.MaskTargetSize);
        parts.Mask.Manager = manager;
        var away = TweenPosition.Add(parts.Mask.GameObject, new Vector3(NoseLayout.MaskTarget, 0f), new Vector3(NoseLayout.MaskTarget, 0f) + MaskAway, 1.2f);
        away.Ease = Ease.InBack;
        away.Enabled = false;
        parts.Manager.maskObj = parts.Mask.GameObject;

        parts.Iodine = kit.Target<_PyodineCollisionScript>(face, "IodineSpot", _PyodineCollisionScript.TargetTag, NoseLayout.IodineTarget, NoseLayout.IodineTargetSize);
        parts.Iodine.Transform.LocalScale = new Vector3(NoseLayout.IodineTargetScale);
        parts.Iodine.Manager = manager;
        parts.Iodine.pyodineImage = parts.Stain;

        parts.Spray = kit.Target<_PimpleCollisionScript>(face, "SpraySpot", _PimpleCollisionScript.TargetTag, NoseLayout.NoseCover, NoseLayout.NoseCoverSize);
        parts.Spray.Manager = manager;
        parts.Spray.particleObj = parts.SprayMist;

        parts.Injection = kit.Target<_InjectionColliderScript>(face, "InjectionSpot", _InjectionColliderScript.TargetTag, NoseLayout.InjectionTarget, NoseLayout.InjectionTargetSize);

        parts.GelTarget = kit.Target<_GelColliderScript>(face, "GelSpot", _GelColliderScript.TargetTag, NoseLayout.NoseCover, NoseLayout.NoseCoverSize);
        parts.GelTarget.Manager = manager;
        parts.GelTarget.gelImage = parts.Gel;

        parts.Marker = kit.Target<_MarkerColliderScript>(face, "MarkerSpot", _MarkerColliderScript.TargetTag, NoseLayout.MarkerTarget, NoseLayout.StrokeTargetSize);
        parts.Knife = kit.Target<_KnifeColliderScript>(face, "KnifeSpot", _KnifeColliderScript.TargetTag, NoseLayout.KnifeTarget, NoseLayout.StrokeTargetSize);
    }

    /// <summary>
    /// The clips' target on the cut, with a second collider for the second clip. It comes before the opened wound, so
    /// the clips' jaws tuck under the wound's edges and the bone work draws over them.
    /// </summary>
    public static void BuildClipSpot(SceneKit kit, NoseSceneParts parts, RectTransform face)
    {
        parts.Clips = kit.Target<_ClipColliderScript>(face, "ClipSpot", _ClipColliderScript.TargetTag, NoseLayout.Line, NoseLayout.ClipTargetSize);
        var second = parts.Clips.GameObject.AddComponent<Engine.Physics2D.BoxCollider2D>();
        second.IsTrigger = true;
        second.Size = NoseLayout.ClipTargetSize;
        parts.Clips.Manager = parts.Manager.GameObject;
    }

    /// <summary>The ring over each tool's target, shown while that tool is ready.</summary>
    public static void BuildRings(SceneKit kit, NoseSceneParts parts, RectTransform face)
    {
        const float zoomed = 0.8f / NoseSurgeryManagerScript.ZoomScale;
        var rings = new (string Tool, Vector2 At, float Scale)[]
        {
            ("trayMask", NoseLayout.Mouth, 1f),
            ("trayPyodine", NoseLayout.NoseCover, 1f),
            ("traySpray", NoseLayout.NoseCover, 1f),
            ("trayInjection", NoseLayout.InjectionRing, 0.6f),
            ("trayCotton", NoseLayout.NoseCover, 1f),
            ("trayGel", NoseLayout.NoseCover, 1f),
            ("trayMarker", NoseLayout.Line, 0.8f),
            ("trayKnife", NoseLayout.Line, 0.8f),
            ("trayClip", NoseLayout.Line, 0.8f),
            ("trayCutter", NoseLayout.Line, zoomed),
            ("traySteelPlate", NoseLayout.Line, zoomed),
            ("trayNeedle", NoseLayout.Line, 0.8f),
        };
        foreach (var (tool, at, scale) in rings)
        {
            parts.Rings[tool] = kit.TargetRing(face, "Ring-" + tool, at, scale);
        }

        parts.Rings["trayScrew"] = HoleRings(kit, parts, "trayScrew", screwIn => !screwIn, Vector2.Zero);
        parts.Rings["trayDrill"] = HoleRings(kit, parts, "trayDrill", screwIn => screwIn, NoseLayout.DrillTip);
    }

    /// <summary>
    /// The screw's or the drill's hint: a ring on the first hole still to take it (a hole waiting for its screw, or a
    /// screwed hole waiting for the drill). Any such hole will do, but one clear ring at a time reads better than four
    /// small ones crowded on the plate; it moves on to the next hole once the first is done. The drill is held by its
    /// handle, so its ring is reached when the bit, up and to the right of the finger, is on it.
    /// </summary>
    private static GameObject HoleRings(SceneKit kit, NoseSceneParts parts, string tool, Func<bool, bool> takesItWithScrewIn, Vector2 workingPoint)
    {
        var group = kit.Group(parts.Wound, "Ring-" + tool, Vector2.Zero, NoseLayout.Point).GameObject;
        var waiting = parts.ScrewSpots.Select(spot => HoleWaits(spot, takesItWithScrewIn)).ToArray();
        for (var i = 0; i < waiting.Length; i++)
        {
            var ring = kit.Ring(group.Transform, $"{tool}Hole{i + 1}", NoseLayout.ScrewSpots[i], shown: true, scale: NoseLayout.HoleRingScale);
            var mark = ring.GetComponent<HintMark>()!;
            mark.Group = "Ring-" + tool;
            mark.WorkingPoint = workingPoint;
            var hole = i;
            ring.AddComponent<ShownWhile>().condition = () => waiting[hole]() && !waiting.Take(hole).Any(earlier => earlier());
        }

        group.SetActive(false);
        return group;
    }

    /// <summary>Whether a hole still waits for the tool: its trigger is open and its screw is in, or not, as the tool needs.</summary>
    private static Func<bool> HoleWaits(GameObject spot, Func<bool, bool> takesItWithScrewIn)
    {
        var open = spot.GetComponent<Engine.Physics2D.BoxCollider2D>()!;
        var screw = spot.GetComponent<Image>()!;
        return () => open.Enabled && takesItWithScrewIn(screw.Enabled);
    }
}
