/*
 * Builds the lip patient's face as a tree of objects under one zoomable group and wires them to
 * the manager and to LipParts. Build makes the group first, then the face, pupils, expressions and
 * lips, then the hints group, and only then the clip places, stains, pimples and spots, since
 * these hang their rings under the hints. Places are given in the face's frame; the hint groups
 * sit at its origin, so one coordinate serves both a target and its ring. What later code must
 * reach is left in the manager's fields or in LipParts.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The lip patient's face in the group the zoom scales: the face with its expression layers and pupils, the lips
/// (deflated under swollen), the clip places and clips, the two blood stains, the seven pimples, the suck and insert
/// spots, and the rings that mark them.
/// </summary>
public static class LipFace
{
    /// <summary>Builds the face group; returns it.</summary>
    public static RectTransform Build(SceneKit kit, Transform panel, LipSurgeryManager manager, LipParts parts)
    {
        // The holder carries the face's place on the screen, while the group inside it starts at
        // zero. The manager is given the inner one, so zooming it leaves the holder's offset
        // untouched.
        var holder = kit.Group(panel, "LipFaceHolder", LipLayout.FaceHolder, new Vector2(10f, 10f));
        var face = kit.Group(holder, "LipFaceZoom", Vector2.Zero, new Vector2(10f, 10f));
        manager.objectToZoom = face.GameObject;
        FaceScenePieces.Picture(kit, face, "Face", "Lips/face", LipLayout.Face);
        // The pupils rest at their holder's origin: the zoom puts them back there before it grows the face.
        var eyes = kit.Group(face, "Eyes", LipLayout.Pupils, new Vector2(10f, 10f));
        var pupils = FaceScenePieces.Picture(kit, eyes, "Pupils", "Lips/pupils", Vector2.Zero).GameObject;
        var look = pupils.AddComponent<LookAtMouse>();
        look.mainCamera = kit.MainCamera;
        look.maxDistance = NoseLayout.PupilReach;
        manager.lookAtMouseGO = pupils;
        BuildExpressions(kit, face);
        BuildLips(kit, face, manager);
        // Must come before the four calls below: they build rings under parts.Hints, which is null
        // until this line.
        parts.Hints = kit.Group(face, "LipHints", Vector2.Zero, new Vector2(10f, 10f));
        manager.allHintParent = parts.Hints.GameObject;
        BuildClipPlaces(kit, face, manager, parts);
        BuildStains(kit, face, parts);
        BuildPimples(kit, face, parts);
        BuildSpots(kit, face, parts);
        return face;
    }

    /// <summary>
    /// Makes the three expression layers first, because the ExpressionManager is handed the
    /// finished objects.
    /// </summary>
    private static void BuildExpressions(SceneKit kit, RectTransform face)
    {
        var pain = Layer<ExpressionPain>(kit, face, "ExpressionPain", "Lips/Expression/pain", 1);
        var smile = Layer<ExpressionSmile>(kit, face, "ExpressionSmile", "Lips/Expression/smile", 1);
        var blink = Layer<ExpressionNormal>(kit, face, "ExpressionNormal", "Lips/Expression/blink", 2);
        var expressions = kit.Group(face, "ExpressionManager", Vector2.Zero, Vector2.One).GameObject.AddComponent<ExpressionManager>();
        expressions.expressionPain = pain;
        expressions.expressionSmile = smile;
        expressions.expressionNormalEyeBlink = blink;
    }

    /// <summary>
    /// Builds one expression layer over the face and gives its component the sprite prefix without
    /// a frame number. The first picture is prefix plus firstFrame, so "Lips/Expression/blink" with
    /// 2 loads "Lips/Expression/blink2". A new expression type needs its own case in the switch, or
    /// its strLocation stays unset.
    /// </summary>
    private static GameObject Layer<T>(SceneKit kit, Transform face, string name, string prefix, int firstFrame)
        where T : Behaviour, new()
    {
        var layer = FaceScenePieces.Picture(kit, face, name, prefix + firstFrame, LipLayout.Face).GameObject;
        switch (layer.AddComponent<T>())
        {
            case ExpressionPain p: p.strLocation = prefix; break;
            case ExpressionSmile s: s.strLocation = prefix; break;
            case ExpressionNormal n: n.strLocation = prefix; break;
        }

        return layer;
    }

    /// <summary>
    /// The thin lips are made before the swollen ones, so the swollen pair lies over them under the
    /// same parent.
    /// </summary>
    private static void BuildLips(SceneKit kit, RectTransform face, LipSurgeryManager manager)
    {
        manager.lowerShrinkLip = FaceScenePieces.Picture(kit, face, "LowerThinLip", "Lips/lower-thin", LipLayout.LowerThin);
        manager.upperShrinkLip = FaceScenePieces.Picture(kit, face, "UpperThinLip", "Lips/upper-thin", LipLayout.UpperThin);
        manager.lowerLip = FaceScenePieces.Picture(kit, face, "LowerLip", "Lips/lower-lip", LipLayout.LowerLip).GameObject;
        manager.upperLip = FaceScenePieces.Picture(kit, face, "UpperLip", "Lips/upper-lip", LipLayout.UpperLip).GameObject;
    }

    private static void BuildClipPlaces(SceneKit kit, RectTransform face, LipSurgeryManager manager, LipParts parts)
    {
        manager.whenClipRemove = kit.Group(face, "RemovedClips", Vector2.Zero, new Vector2(10f, 10f)).GameObject;
        manager.upperClip = ClipPlace(kit, face, parts, "Upper", LipLayout.UpperClip);
        manager.lowerClip = ClipPlace(kit, face, parts, "Lower", LipLayout.LowerClip);
    }

    /// <summary>
    /// Puts three things at one place: the tagged spot a carried clip finds, the picture of the
    /// clip in place, hidden at first, and the ring. The lip word is both the start of the object
    /// names and the key in ClipRings, so changing it changes the lookup too.
    /// </summary>
    private static GameObject ClipPlace(SceneKit kit, RectTransform face, LipParts parts, string lip, Vector2 at)
    {
        FaceScenePieces.Target(kit, face, lip + "ClipSpot", ClipTool.TargetTag, at, new Vector2(110f, 90f));
        var clip = FaceScenePieces.Picture(kit, face, lip + "Clip", "Lips/clip-on", at, shown: false).GameObject;
        parts.ClipRings[lip] = NosePieces.Ring(kit, parts.Hints, lip + "ClipRing", at, 0.55f);
        return clip;
    }

    private static void BuildStains(SceneKit kit, RectTransform face, LipParts parts)
    {
        var rings = kit.Group(parts.Hints, "StainRings", Vector2.Zero, new Vector2(10f, 10f)).GameObject;
        foreach (var (at, i) in LipLayout.Stains.Select((at, i) => (at, i)))
        {
            var stain = kit.Image(face, "BloodStain" + (i + 1), "Lips/blood-stain", at);
            // The picture lets pointer touches through; the stain is found by its collider trigger
            // instead.
            stain.RaycastTarget = false;
            FaceScenePieces.Trigger(stain.GameObject, new Vector2(90f, 70f));
            var dirt = stain.GameObject.AddComponent<BloodDirt>();
            var ring = NosePieces.Ring(kit, rings.Transform, "StainRing" + (i + 1), at, 0.55f);
            // The ring itself is on, but its group is switched off after the loop. Turning the
            // group on later shows just the rings whose own switch is still on, so a stain can
            // lose its ring separately through dirt.hint.
            ring.SetActive(true);
            dirt.hint = ring;
            dirt.removeAnimation = Wiping(kit, face, "StainWipe" + (i + 1), at);
            parts.Stains.Add(dirt);
        }

        rings.SetActive(false);
        parts.StainRings = rings;
    }

    private static void BuildPimples(SceneKit kit, RectTransform face, LipParts parts)
    {
        parts.SplashRings = kit.Group(parts.Hints, "SplashRings", Vector2.Zero, new Vector2(10f, 10f)).GameObject;
        foreach (var (at, i) in LipLayout.Pimples.Select((at, i) => (at, i)))
        {
            NosePieces.Ring(kit, parts.SplashRings.Transform, "SplashRing" + (i + 1), at, 0.3f).SetActive(true);
        }

        parts.SplashRings.SetActive(false);
        // The pimples' tissueSplashToolGO is not set here. It has to be in place before a pimple's
        // Start, which looks up the tissue component only once.
        foreach (var (at, i) in LipLayout.Pimples.Select((at, i) => (at, i)))
        {
            var image = kit.Image(face, "LipPimple" + (i + 1), "Lips/pimple", at);
            FaceScenePieces.Trigger(image.GameObject, new Vector2(44f, 44f));
            var pimple = image.GameObject.AddComponent<Pimple>();
            // A pimple's wipe list holds only itself. RemoveDirt starts at count 0, fades this
            // pimple, raises count to 1 and ends as that equals the list's length; with the
            // default empty list the wipe would end at its first tick with nothing faded.
            pimple.pimples = [pimple];
            pimple.removeAnimation = Wiping(kit, face, "SplashWipe" + (i + 1), at);
            var trigger = image.GameObject.AddComponent<EventTrigger>();
            // Popping hangs on the pointer entering, so a finger already down can slide onto the
            // pimple; the down handler does nothing.
            trigger.Add(EventTriggerType.PointerEnter, pimple.ObjectPointerEnter);
            trigger.Add(EventTriggerType.PointerDown, pimple.ObjectPointerDown);
            parts.Pimples.Add(pimple);
        }
    }

    /// <summary>
    /// Both ring groups start hidden, so the suck and insert steps can be shown separately, though
    /// their spots are built together.
    /// </summary>
    private static void BuildSpots(SceneKit kit, RectTransform face, LipParts parts)
    {
        parts.SuckRings = kit.Group(parts.Hints, "SuckRings", Vector2.Zero, new Vector2(10f, 10f)).GameObject;
        parts.InsertRings = kit.Group(parts.Hints, "InsertRings", Vector2.Zero, new Vector2(10f, 10f)).GameObject;
        Spots(kit, face, parts.SuckRings, LipSyringe.SuckTag, "Suck", LipLayout.UpperSucks, LipLayout.LowerSucks);
        Spots(kit, face, parts.InsertRings, LipSyringe.InsertTag, "Insert", LipLayout.UpperInserts, LipLayout.LowerInserts);
        parts.SuckRings.SetActive(false);
        parts.InsertRings.SetActive(false);
    }

    /// <summary>
    /// Joins the two lips' places into one list, upper first, each with a flag for its lip.
    /// Numbering runs on across the lips: with two places on each, spots 1 and 2 are upper and 3
    /// and 4 lower. The flag goes to the spot's relay, which also holds its own ring.
    /// </summary>
    private static void Spots(SceneKit kit, RectTransform face, GameObject rings, string tag, string kind, Vector2[] upper, Vector2[] lower)
    {
        var all = upper.Select(at => (at, true)).Concat(lower.Select(at => (at, false))).ToArray();
        foreach (var ((at, isUpper), i) in all.Select((s, i) => (s, i)))
        {
            var spot = FaceScenePieces.Target(kit, face, kind + "Spot" + (i + 1), tag, at, new Vector2(30f, 22f));
            var relay = spot.AddComponent<LipSuckCollider>();
            relay.isUpperLipCollider = isUpper;
            var ring = NosePieces.Ring(kit, rings.Transform, kind + "Ring" + (i + 1), at, 0.25f);
            ring.SetActive(true);
            relay.hint = ring;
        }
    }

    /// <summary>A tissue rubbing to and fro over a spot, shown while the spot is wiped.</summary>
    private static GameObject Wiping(SceneKit kit, RectTransform face, string name, Vector2 at)
    {
        // Set slightly off the spot's centre and drawn at half size. Its rocking is enabled at
        // once, but the object is off, so activating the object is enough to show the tissue in
        // motion.
        var wipe = FaceScenePieces.Picture(kit, face, name, "Lips/tissue", at + new Vector2(10f, 8f)).GameObject;
        wipe.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var rock = FaceScenePieces.Rocking(wipe, 14f, 0.3f);
        rock.Enabled = true;
        wipe.SetActive(false);
        return wipe;
    }
}
