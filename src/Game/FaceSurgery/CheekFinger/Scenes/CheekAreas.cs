using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.UI;
using Game.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// The two work areas of the cheek level. Each patch stacks its skin states from the bottom (damaged skin, drawn
/// lines, raw base and cut mark, the loose piece, new skin, stitch marks and stitches, stain) with the invisible
/// target zones on top, so that every state lines up with the one under it.
/// </summary>
public static class CheekAreas
{
    /// <summary>The face area: ward wall, the patient with three expression layers, and the cheek patch.</summary>
    public static CheekFacePatch BuildFaceArea(SceneKit kit, RectTransform canvas, CheekSurgeryManager manager)
    {
        var area = kit.Area(canvas, "FaceArea", "FaceBackground", "Cheeks/Face/bg-face");
        manager.faceParent = area.GameObject;
        var face = kit.Picture(area, "PatientFace", "Cheeks/Face/patient-face", CheekLayout.Face);
        BuildExpressions(kit, face.Transform);
        var patch = kit.Group(face.Transform, "FacePatch", CheekLayout.FacePatch, CheekLayout.PatchSize);
        var (markerLine, cutLine, newSkin, (marks, stitches, sewHint), stain) = BuildFaceSkin(kit, manager, patch);
        var injectionSite = BuildFaceTargets(kit, patch);
        return new CheekFacePatch(patch, markerLine, cutLine, stain, newSkin, marks, stitches, sewHint, injectionSite);
    }

    /// <summary>The leg area, hidden at load: bed sheet, the leg with the donor spot, and the blanket.</summary>
    public static CheekLegPatch BuildLegArea(SceneKit kit, RectTransform canvas, CheekSurgeryManager manager)
    {
        var area = kit.Area(canvas, "LegArea", "LegBackground", "Cheeks/Leg/bg-leg");
        manager.legParent = area.GameObject;
        var leg = kit.Picture(area, "Leg", "Cheeks/Leg/leg", CheekLayout.Leg);
        var patch = kit.Group(leg.Transform, "LegPatch", CheekLayout.LegPatch, CheekLayout.PatchSize);
        manager.damageSkinLeg = kit.Skin(patch, "DamageSkinLeg", "Cheeks/Leg/damage-skin", true);
        var markerLine = kit.FilledPicture(patch, "MarkerLineLeg", "Cheeks/Leg/marker-line", FillMethod.Radial360, 2).GameObject;
        var cutLine = kit.FilledPicture(patch, "CutLineLeg", "Cheeks/Leg/cut-line", FillMethod.Horizontal, 0).GameObject;
        var cutMark = kit.Group(patch, "BaseCutMarkLeg", Vector2.Zero, CheekLayout.PatchSize);
        kit.Skin(cutMark, "CutBaseLeg", "Cheeks/Leg/cut-base", true);
        kit.Skin(cutMark, "CutMarkLeg", "Cheeks/Leg/cut-mark", true);
        cutMark.GameObject.SetActive(false);
        manager.baseCutMarkLeg = cutMark.GameObject;
        manager.removeableSkinLeg = kit.LoosePiece(patch, "RemovableSkinLeg", "Cheeks/Leg/removable-skin");
        kit.Target(patch, "LegMarkTarget", "MarkerCollider", Vector2.Zero, CheekLayout.PatchZone);
        kit.Target(patch, "LegCutSite", "SkinRemoveCollider", Vector2.Zero, CheekLayout.PatchZone);
        kit.Target(patch, "LegBandageSite", "BandageCollider", Vector2.Zero, CheekLayout.PatchZone);
        area.GameObject.SetActive(false);
        var blanket = kit.Picture(canvas, "LegBlanket", "Cheeks/Leg/leg-blanket", CheekLayout.LegBlanket, shown: false);
        manager.legChadar = blanket.GameObject;
        return new CheekLegPatch(patch, markerLine, cutLine);
    }

    /// <summary>Blink on top of pain and smile; all three shown at load, the manager settles them 1 s in.</summary>
    private static void BuildExpressions(SceneKit kit, Transform face)
    {
        var pain = kit.Layer<ExpressionPain>(face, "ExpressionPain", "Cheeks/Face/Expression/pain", 1);
        var smile = kit.Layer<ExpressionSmile>(face, "ExpressionSmile", "Cheeks/Face/Expression/smile", 1);
        var blink = kit.Layer<ExpressionNormal>(face, "ExpressionNormal", "Cheeks/Face/Expression/blink", 2);
        kit.Feature(face, "FaceEyes", "Cheeks/Face/face-eyes", pain, smile, blink);
        kit.Feature(face, "FaceBrowsMouth", "Cheeks/Face/face-brows-mouth", pain, smile);
        var expressions = kit.Group(face, "ExpressionManager", Vector2.Zero, Vector2.One).GameObject.AddComponent<ExpressionManager>();
        expressions.expressionPain = pain;
        expressions.expressionSmile = smile;
        expressions.expressionNormalEyeBlink = blink;
    }

    /// <summary>A part of the face under the layers, which steps aside while a layer drawing it shows.</summary>
    private static void Feature(this SceneKit kit, Transform face, string name, string sprite, params GameObject[] coveredBy)
    {
        var feature = kit.Picture(face, name, sprite, Vector2.Zero);
        feature.Transform.SetSiblingIndex(0);
        feature.GameObject.AddComponent<CoveredFeature>().coveredBy = coveredBy;
    }

    private static GameObject Layer<T>(this SceneKit kit, Transform face, string name, string prefix, int firstFrame) where T : Engine.Core.Behaviour, new()
    {
        var layer = kit.Picture(face, name, prefix + firstFrame, Vector2.Zero).GameObject;
        var component = layer.AddComponent<T>();
        switch (component)
        {
            case ExpressionPain p: p.strLocation = prefix; break;
            case ExpressionSmile s: s.strLocation = prefix; break;
            case ExpressionNormal n: n.strLocation = prefix; break;
        }

        return layer;
    }

    private static (GameObject MarkerLine, GameObject CutLine, GameObject NewSkin, (GameObject Marks, GameObject[] Stitches, GameObject SewHint) Sewing, Image Stain)
        BuildFaceSkin(SceneKit kit, CheekSurgeryManager manager, RectTransform patch)
    {
        manager.damageSkin = kit.Skin(patch, "DamageSkin", "Cheeks/Face/damage-skin", true);
        var markerLine = kit.FilledPicture(patch, "MarkerLine", "Cheeks/Face/marker-line", FillMethod.Radial360, 2).GameObject;
        var cutLine = kit.FilledPicture(patch, "CutLine", "Cheeks/Face/cut-line", FillMethod.Horizontal, 0).GameObject;
        manager.backBase = kit.Skin(patch, "BackBase", "Cheeks/Face/back-base", false);
        manager.baseCutMarkFace = kit.Skin(patch, "CutMark", "Cheeks/Face/cut-mark", false);
        manager.removeableSkin = kit.LoosePiece(patch, "RemovableSkin", "Cheeks/Face/removable-skin");
        var newSkin = kit.Skin(patch, "NewSkin", "Cheeks/Face/new-skin", false);
        var sewing = BuildStitches(kit, patch);
        var stain = kit.Picture(patch, "IodineStain", "Cheeks/Face/iodine-stain", Vector2.Zero);
        stain.GameObject.Tag = "PyodineCream";
        stain.GameObject.Trigger(CheekLayout.PatchZone);
        stain.GameObject.SetActive(false);
        return (markerLine, cutLine, newSkin, sewing, stain);
    }

    /// <summary>The stitch marks with the twelve stitches (thread hidden, guide dot on) and the seam hint, hidden until the needle's turn.</summary>
    private static (GameObject Marks, GameObject[] Stitches, GameObject SewHint) BuildStitches(SceneKit kit, RectTransform patch)
    {
        var marks = kit.Picture(patch, "StitchMarks", "Cheeks/Face/stitch-marks", Vector2.Zero);
        var stitches = new List<GameObject>();
        var index = 1;
        foreach (var position in CheekLayout.Stitches())
        {
            var stitch = kit.Picture(marks.Transform, $"Stitch{index++}", "Cheeks/Face/stitch", position);
            stitch.Enabled = false;
            stitch.GameObject.Trigger(CheekLayout.StitchZone);
            kit.Picture(stitch.Transform, "Guide", "Cheeks/Face/stitch-dot", Vector2.Zero);
            stitches.Add(stitch.GameObject);
        }

        var sewHint = kit.Picture(marks.Transform, "SewHint", "Cheeks/Face/sew-hint", Vector2.Zero, shown: false).GameObject;
        sewHint.AddComponent<HintMark>().Set(HintMove.Drop);
        marks.GameObject.SetActive(false);
        return (marks.GameObject, [.. stitches], sewHint);
    }

    /// <summary>The face's target zones, all over the patch but the injection site, which is returned.</summary>
    private static GameObject BuildFaceTargets(SceneKit kit, RectTransform patch)
    {
        kit.Target(patch, "SprayTarget", "SprayCollider", Vector2.Zero, CheekLayout.PatchZone);
        // The bottle works at a fixed offset from its target; the target stands off the patch's centre (its zone
        // still on the patch) so that the tilted bottle pours over the cheek from outside the nose and the mouth.
        var iodine = kit.Target(patch, "IodineTarget", "PyodineCollider", CheekLayout.IodineTarget, CheekLayout.PatchZone);
        iodine.GetComponent<BoxCollider2D>()!.Offset = -CheekLayout.IodineTarget;
        kit.Target(patch, "MarkTarget", "MarkerCollider", Vector2.Zero, CheekLayout.PatchZone);
        kit.Target(patch, "CutSite", "SkinRemoveCollider", Vector2.Zero, CheekLayout.PatchZone);
        kit.Target(patch, "NewSkinSite", "SkinAttachCollider", Vector2.Zero, CheekLayout.PatchZone);
        kit.Target(patch, "SewSite", "SewCollider", Vector2.Zero, CheekLayout.PatchZone);
        var injectionSite = kit.Target(patch, "InjectionSite", "InjectionCollider", CheekLayout.InjectionSite, CheekLayout.InjectionSiteZone);
        injectionSite.Transform.LocalEulerAngles = new Vector3(0f, 0f, CheekLayout.InjectionSiteTurn);
        return injectionSite;
    }

    private static GameObject Skin(this SceneKit kit, Transform patch, string name, string sprite, bool shown) =>
        kit.Picture(patch, name, sprite, Vector2.Zero, shown).GameObject;

    /// <summary>A loose skin piece: hidden and small until the knife's reveal pops it to full size.</summary>
    private static GameObject LoosePiece(this SceneKit kit, Transform patch, string name, string sprite)
    {
        var piece = kit.Skin(patch, name, sprite, false);
        piece.Transform.LocalScale = new Vector3(CheekLayout.LoosePieceScale);
        return piece;
    }
}
