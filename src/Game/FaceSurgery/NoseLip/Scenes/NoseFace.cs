/*
 * Builds the patient's face as one group of layered pictures and leaves the pieces that later
 * steps drive in the shared NoseSceneParts. Build is the entry point and calls the private
 * builders in a fixed order, which matters twice: later siblings draw over earlier ones, and some
 * builders read what earlier ones stored in parts. Most pictures start empty, transparent, flat or
 * switched off, and the collision scripts attached here are given the manager or the pictures they
 * work with. The wound and the seam are subgroups with their own frames, so positions inside them
 * are relative to the cut line, not to the nose.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;
using static Game.FaceSurgery.NoseLip.Scenes.NosePieces;
using LookAtMouse = Others.LookAtMouse;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The patient's face, in the group the zoom scales: the face and its living layers (pupils, eyelids, expressions),
/// the sore nose with its pimples, the pictures the tools leave (stain, gel, line, cut, the opened wound with its
/// bone, the seam), and the tagged targets the tools are dropped on.
/// </summary>
public static class NoseFace
{
    /// <summary>Builds the face group and its layers, in drawing order.</summary>
    public static void Build(SceneKit kit, NoseSceneParts parts)
    {
        var face = kit.Group(parts.Canvas, "FaceZoom", NoseLayout.Nose, NoseLayout.Point);
        parts.Face = face;
        parts.Manager.imageToZoom = face.GameObject;
        BuildLivingFace(kit, parts, face);
        BuildNoseSkin(kit, parts, face);
        BuildLines(kit, parts, face);
        NoseTargets.BuildClipSpot(kit, parts, face);
        BuildWound(kit, parts, face);
        // Joins two builders' results, so it has to follow both: the wound sets OpenCut, while
        // Clips begins as null and is not set in this class, so the clip spot must be built first.
        parts.Clips.woundImage = parts.OpenCut;
        BuildSewArea(kit, parts, face);
        NoseTargets.Build(kit, parts, face);
        BuildPimples(kit, parts, face);
        NoseTargets.BuildRings(kit, parts, face);
    }

    /// <summary>The pimples come after the targets: nothing may lie over them when the fingers come down.</summary>
    private static void BuildPimples(SceneKit kit, NoseSceneParts parts, RectTransform face)
    {
        // Names count from 1 while the array counts from 0, so Pimples[0] is "Pimple1" at (-52,
        // 14). The assignment below reads exactly four entries: a shorter layout array would
        // throw, and a fifth pimple would never reach the cotton script. It also needs
        // parts.Cotton, which BuildNoseSkin sets.
        parts.Pimples = [.. NoseLayout.Pimples.Select((at, i) => BuildPimple(kit, parts, face, i + 1, at))];
        (parts.Cotton.pimple1Image, parts.Cotton.pimple2Image, parts.Cotton.pimple3Image, parts.Cotton.pimple4Image) =
            (parts.Pimples[0], parts.Pimples[1], parts.Pimples[2], parts.Pimples[3]);
    }

    private static void BuildLivingFace(SceneKit kit, NoseSceneParts parts, RectTransform face)
    {
        kit.Picture(face, "Face", Art("face"), Vector2.Zero);
        var pupils = kit.Picture(face, "Pupils", Art("pupils"), NoseLayout.Pupils).GameObject;
        var look = pupils.AddComponent<LookAtMouse>();
        look.mainCamera = kit.MainCamera;
        look.maxDistance = NoseLayout.PupilReach;
        parts.Manager.eyeObj = pupils;

        // Only the image is off; the object stays active.
        var lids = kit.PictureOff(face, "EyeLids", Art("eyelid1"), Vector2.Zero);
        var blink = face.GameObject.AddComponent<_EyeCloseAnim>();
        blink.eyeClose = lids.GameObject;
        blink.eyesLocation1 = Art("eyelid");

        var expression = kit.PictureOff(face, "Expression", Art("sad1"), Vector2.Zero);

        // The face's own brows and mouth step aside while an expression frame draws its own, so the frames paint
        // nothing round their features.
        var features = kit.Picture(face, "FaceFeatures", Art("face-features"), Vector2.Zero);
        // Created last, it would draw over the pupils, lids and expression. Index 1 puts it
        // directly above the face picture, which is the group's first child.
        features.Transform.SetSiblingIndex(1);
        features.GameObject.AddComponent<CoveredFeature>().coveredBy = [expression.GameObject];
        var expressions = face.GameObject.AddComponent<_FaceExpressions>();
        expressions.expression = expression.GameObject;
        expressions.smileFaceLoacation = Art("smile");
        expressions.sadFaceLoacation = Art("sad");
    }

    private static void BuildNoseSkin(SceneKit kit, NoseSceneParts parts, RectTransform face)
    {
        var red = kit.Picture(face, "RedNose", Art("red-nose"), NoseLayout.RedNose);
        parts.Manager.redImage = red;

        // The stain is picture and target in one: the tag, trigger and cotton script all sit on
        // its object, so deactivating that object would stop the cotton's target too.
        parts.Stain = kit.Picture(face, "IodineStain", Art("iodine-stain"), NoseLayout.NoseCover);
        parts.Stain.GameObject.Tag = _CottonCollisionScript.TargetTag;
        parts.Stain.GameObject.Trigger(NoseLayout.StainTrigger);
        parts.Cotton = parts.Stain.GameObject.AddComponent<_CottonCollisionScript>();
        parts.Cotton.Manager = parts.Manager.GameObject;
        parts.Cotton.imageLoc = "Cheeks/Face/cotton-wipe1";

        // Starts with a fill of 0, so nothing shows until the fill is raised. It shares the
        // stain's position and, being built later, draws over it.
        parts.Gel = kit.FillFromTop(face, "Gel", Art("gel"), NoseLayout.NoseCover);
        parts.CottonWipe = kit.Picture(face, "CottonWipe", "Cheeks/Face/cotton-wipe1", NoseLayout.CottonWipe).GameObject;
        parts.CottonWipe.FlipBook(parts.CottonWipe.GetComponent<Image>()!, 0.12f, "Cheeks/Face/cotton-wipe1", "Cheeks/Face/cotton-wipe2");
        parts.CottonWipe.SetActive(false);
        parts.SprayMist = SprayMist(kit, face);
    }

    private static Image BuildPimple(SceneKit kit, NoseSceneParts parts, RectTransform face, int number, Vector2 at)
    {
        // Uses kit.Image rather than kit.Picture because the pimple has to catch touches for its
        // PointerDown trigger.
        var pimple = kit.Image(face, "Pimple" + number, Art("pimple"), at);
        var click = pimple.GameObject.AddComponent<_PimpleClick>();
        click.Manager = parts.Manager.GameObject;
        var trigger = pimple.GameObject.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerDown, () => click.PointerDown(pimple.GameObject));

        // While the face is zoomed in, each pimple still to squeeze has a ring: one hint, any of them will do.
        var ring = kit.Ring(face, "PimpleRing" + number, at, shown: true, scale: NoseLayout.PimpleRingScale, leads: HintMove.Squeeze);
        ring.GetComponent<HintMark>()!.Group = "Pimples";
        var manager = parts.Manager;
        // Each ring watches its own pimple through the captured click. With the face zoomed and
        // only pimple 2 squeezed, rings 1, 3 and 4 meet the condition; zoomed out, none do.
        ring.AddComponent<ShownWhile>().condition = () => manager.isZoom && !click.isSqueezed;
        return pimple;
    }

    private static GameObject SprayMist(SceneKit kit, RectTransform face)
    {
        var mist = kit.Puff(face, "SprayMist", "Cheeks/Common/spray-mist", NoseLayout.SprayMist, 14);
        return mist;
    }

    /// <summary>
    /// Both strokes share one position and start empty. The cut is built second, so as it fills
    /// from the top it covers the marker line.
    /// </summary>
    private static void BuildLines(SceneKit kit, NoseSceneParts parts, RectTransform face)
    {
        parts.MarkerLine = kit.FillFromTop(face, "MarkerLine", Art("marker-line"), NoseLayout.Line);
        parts.Cut = kit.FillFromTop(face, "Cut", Art("cut-line"), NoseLayout.Line);
    }

    private static void BuildWound(SceneKit kit, NoseSceneParts parts, RectTransform face)
    {
        // Centred on the cut line at (0, 15) in the face's frame, so a child at y 30, such as the
        // first screw spot, lies at y 45 on the face.
        var wound = kit.Group(face, "OpenWound", NoseLayout.Line, NoseLayout.Point);
        parts.Wound = wound;
        parts.OpenCut = kit.Picture(wound, "OpenCut", Art("open-cut"), Vector2.Zero).GameObject;
        // Zero width keeps the opened cut invisible at full height; raising the x scale towards 1
        // spreads it sideways.
        parts.OpenCut.Transform.LocalScale = new Vector3(0f, 1f, 1f);

        var bone = kit.Picture(wound, "SmoothBone", Art("bone-smooth"), NoseLayout.Bone);
        // Transparent rather than inactive, so the bone's trigger and cutter script can work
        // before the smooth bone is seen.
        bone.Color = new Color(1f, 1f, 1f, 0f);
        bone.GameObject.Tag = _CutterColliderScript.TargetTag;
        bone.GameObject.Trigger(NoseLayout.BoneSize);
        parts.Cutter = bone.GameObject.AddComponent<_CutterColliderScript>();
        parts.Cutter.Manager = parts.Manager.GameObject;

        parts.Grinding = kit.Image(wound, "Grinding", "Shell/Anim/cutter1", NoseLayout.Grinding).GameObject;
        // kit.Image catches touches, so this is turned off to let presses through the grinding
        // picture.
        parts.Grinding.GetComponent<Image>()!.RaycastTarget = false;
        parts.Grinding.Transform.LocalScale = new Vector3(NoseLayout.GrindingScale);
        parts.Grinding.FlipBook(parts.Grinding.GetComponent<Image>()!, 0.05f, [.. Enumerable.Range(1, 5).Select(i => "Shell/Anim/cutter" + i)]);
        parts.Grinding.SetActive(false);

        parts.Steel = kit.Target<_SteelCollisionScript>(wound, "PlateSpot", _SteelCollisionScript.TargetTag, Vector2.Zero, NoseLayout.BoneSize);
        parts.Steel.Manager = parts.Manager.GameObject;
        BuildScrewSpots(kit, parts, wound);
    }

    private static void BuildScrewSpots(SceneKit kit, NoseSceneParts parts, RectTransform wound)
    {
        // Each hole is a single object that takes the screw first and the drill later, both under
        // the screw's target tag. ScrewSpots, Screws and Drills are all made from this list, so
        // the same index means the same hole, from top to bottom; keep them in step.
        var spots = new List<GameObject>();
        foreach (var (at, i) in NoseLayout.ScrewSpots.Select((at, i) => (at, i)))
        {
            var spot = kit.PictureOff(wound, _ScrewCollisionScript.SpotName + (i + 1), Art("screw-in"), at).GameObject;
            spot.Tag = _ScrewCollisionScript.TargetTag;
            // Holes are 20 apart and triggers 16 high, so centred boxes leave a gap of 4 and a
            // small tool trigger can tell neighbours apart. A larger size would make them overlap.
            spot.Trigger(NoseLayout.ScrewSpotSize);
            PlacementPulse(spot, 1.5f);
            spots.Add(spot);
        }

        parts.ScrewSpots = [.. spots];
        parts.Screws = [.. spots.Select(s => s.AddComponent<_ScrewCollisionScript>())];
        parts.Drills = [.. spots.Select(s => s.AddComponent<_DrillCollisionScript>())];
    }

    private static void BuildSewArea(SceneKit kit, NoseSceneParts parts, RectTransform face)
    {
        var sew = kit.Group(face, "Seam", NoseLayout.Line, NoseLayout.Point);
        // This scale applies to everything inside the group, including the trigger: 260 high here
        // is about 211 on the face.
        sew.LocalScale = new Vector3(NoseLayout.SewScale);
        sew.GameObject.Tag = NoseSewTool.TargetTag;
        sew.GameObject.Trigger(NoseLayout.SeamTrigger);
        var seam = kit.Picture(sew, "SeamLine", Art("seam"), Vector2.Zero);
        // Cancels the group's scale (1 / 0.81 is about 1.235), so the seam draws at its natural
        // size. Stitch positions are divided by the same scale: the first, 65 / 0.81 or about
        // 80.2, lands 65 above the seam's middle.
        seam.Transform.LocalScale = new Vector3(1f / NoseLayout.SewScale);
        var stitches = new List<GameObject>();
        foreach (var (at, i) in NoseLayout.Stitches().Select((at, i) => (at, i)))
        {
            var stitch = kit.PictureOff(sew, "Stitch" + (i + 1), "Cheeks/Face/stitch", at).GameObject;
            stitch.Trigger(NoseLayout.StitchSize);
            // The guide dot has its own image, so it shows while the stitch's image is still off.
            kit.Picture(stitch.Transform, "Guide" + (i + 1), "Cheeks/Face/stitch-dot", Vector2.Zero);
            stitches.Add(stitch);
        }

        parts.Stitches = [.. stitches];
        parts.SewArea = sew;
        // Here the whole object is switched off, not just an image, so the seam, guide dots and
        // triggers all stay out of play until SewArea is activated.
        sew.GameObject.SetActive(false);
    }
}
