/*
 * Builds the patient's face on the lip screen and hands its pieces to LipSurgeryManager and
 * LipSceneParts. Build runs once, from back to front: backdrop, zoomed group, face and expression
 * layers, then the mouth with its lips, clips, stains, pimples and spots. Children drawn later lie
 * over earlier ones, so the order of these calls is also the stacking order. Stains, pimples and
 * spots go through AlongMouth, which gives each kind one hidden group of rings. LipSceneTray reads
 * the clips, pieces and ring groups stored here, so this has to run before the tray is built.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The patient's face on the lip screen, in the group the zoom scales. The mouth stacks, from the bottom: the healthy
/// full lips, the thin lips left after the sucking (faded by the filler), the swollen lips (shrunk by each suck,
/// gone when the clip comes off), the clips, the stains and pimples, then the invisible spots on top.
/// </summary>
public static class LipSceneFace
{
    /// <summary>Builds the face, the mouth and the squeeze hint.</summary>
    public static void Build(LipSceneParts parts)
    {
        var kit = parts.Kit;
        var manager = parts.Manager;
        // The backdrop comes first so that it lies under the face. It gets a delegate instead of
        // the flag's present value, so it can follow isZoom as it changes.
        CloseUpBackdrop.Build(kit, parts.Panel, () => manager.isZoom);
        var zoom = kit.Group(parts.Panel, "ZoomFace", Vector2.Zero, LipLayout.Point);
        // Whatever hangs under this group scales with the zoom; the removed clips and the squeeze
        // hint hang on the panel instead and keep their size.
        manager.objectToZoom = zoom.GameObject;
        var face = kit.Picture(zoom, "PatientFace", "Cheeks/Face/patient-face", LipLayout.Face);
        BuildExpressions(kit, face.Transform);
        manager.lookAtMouseGO = kit.Group(face.Transform, "LookAtMouse", Vector2.Zero, Vector2.One).GameObject;
        var mouth = kit.Group(face.Transform, "Mouth", LipLayout.Mouth, LipLayout.MouthSize);
        // The stain, pimple and spot builders take the mouth from parts, not as an argument, so it
        // must be set before they run.
        parts.Mouth = mouth;
        BuildLips(kit, manager, mouth);
        BuildClips(kit, manager, mouth);
        BuildStains(parts);
        BuildPimples(parts);
        BuildSpots(parts);
        // A full-size layer on the panel, added after the zoom group, so what is put in it lies
        // over the face and does not scale with it.
        manager.whenClipRemove = kit.Stretched(parts.Panel, "RemovedClips").GameObject;
        BuildPimpleHint(kit, parts.Panel, manager);
    }

    private static void BuildExpressions(SceneKit kit, Transform face)
    {
        // Each layer starts on a real frame of its own strip: pain and smile on frame 1, blink on
        // frame 2, giving for example "Cheeks/Face/Expression/blink2".
        var pain = Layer<ExpressionPain>(kit, face, "ExpressionPain", "Cheeks/Face/Expression/pain", 1);
        var smile = Layer<ExpressionSmile>(kit, face, "ExpressionSmile", "Cheeks/Face/Expression/smile", 1);
        var blink = Layer<ExpressionNormal>(kit, face, "ExpressionNormal", "Cheeks/Face/Expression/blink", 2);
        // The three layers must exist already, as they are passed in as covers. The eyes give way
        // to all three, but the brows and mouth only to pain and smile, so a blink leaves them in
        // view.
        Feature(kit, face, "FaceEyes", "Cheeks/Face/face-eyes", pain, smile, blink);
        Feature(kit, face, "FaceBrowsMouth", "Cheeks/Face/face-brows-mouth", pain, smile);
        var expressions = kit.Group(face, "ExpressionManager", Vector2.Zero, Vector2.One).GameObject.AddComponent<ExpressionManager>();
        expressions.expressionPain = pain;
        expressions.expressionSmile = smile;
        expressions.expressionNormalEyeBlink = blink;
    }

    /// <summary>A part of the face under the layers (eyes, brows and mouth), which steps aside while a layer drawing it shows.</summary>
    private static void Feature(SceneKit kit, Transform face, string name, string sprite, params GameObject[] coveredBy)
    {
        var feature = kit.Picture(face, name, sprite, Vector2.Zero);
        // New children go on top, so the feature is moved to the bottom to lie under the
        // expression layers made before it. The last feature built ends up lowest: the brows and
        // mouth below the eyes.
        feature.Transform.SetSiblingIndex(0);
        feature.GameObject.AddComponent<CoveredFeature>().coveredBy = coveredBy;
    }

    /// <summary>
    /// Makes one expression layer and gives its component the path prefix that its frame numbers
    /// are added to. The three expression types share no base with strLocation here, so the switch
    /// sets it by type; a new expression type needs its own case or its prefix stays unset.
    /// </summary>
    private static GameObject Layer<T>(SceneKit kit, Transform face, string name, string prefix, int firstFrame) where T : Behaviour, new()
    {
        var layer = kit.Picture(face, name, prefix + firstFrame, Vector2.Zero).GameObject;
        switch (layer.AddComponent<T>())
        {
            case ExpressionPain p: p.strLocation = prefix; break;
            case ExpressionSmile s: s.strLocation = prefix; break;
            case ExpressionNormal n: n.strLocation = prefix; break;
        }

        return layer;
    }

    private static void BuildLips(SceneKit kit, LipSurgeryManager manager, Transform mouth)
    {
        // The healthy lips go in first and are not given to the manager: they stay as they are and
        // come into view as the lips above them fade or shrink.
        Lip(kit, mouth, "HealthyLips", "Lips/lips-healthy", Vector2.Zero);
        // The thin lips are handed over as images and the swollen ones below as objects, because
        // the manager's fields have those types.
        manager.upperShrinkLip = Lip(kit, mouth, "UpperShrinkLip", "Lips/upper-lip-thin", LipLayout.UpperLip);
        manager.lowerShrinkLip = Lip(kit, mouth, "LowerShrinkLip", "Lips/lower-lip-thin", LipLayout.LowerLip);
        manager.upperLip = Lip(kit, mouth, "UpperLip", "Lips/upper-lip-swollen", LipLayout.UpperLip).GameObject;
        manager.lowerLip = Lip(kit, mouth, "LowerLip", "Lips/lower-lip-swollen", LipLayout.LowerLip).GameObject;
    }

    private static Image Lip(SceneKit kit, Transform mouth, string name, string sprite, Vector2 at)
    {
        var lip = kit.Picture(mouth, name, sprite, at);
        // Only width and height are scaled; depth stays 1.
        lip.Transform.LocalScale = new Vector3(LipLayout.MouthScale, LipLayout.MouthScale, 1f);
        return lip;
    }

    private static void BuildClips(SceneKit kit, LipSurgeryManager manager, Transform mouth)
    {
        // Both clips are on the lips from the start but hidden; the tray's clip tools are given
        // these same objects as their lipClip.
        manager.upperClip = kit.Picture(mouth, "UpperClip", "Lips/lip-clip", LipLayout.UpperClip, shown: false).GameObject;
        manager.lowerClip = kit.Picture(mouth, "LowerClip", "Lips/lip-clip", LipLayout.LowerClip, shown: false).GameObject;
        // The current clip starts as the upper one, in step with the tray, whose first slot holds
        // the upper clip tool.
        manager.lipClip = manager.upperClip;
        // The spots share one tag and sit exactly where the hidden clips are, so a clip that
        // appears covers the place it was dropped on.
        kit.Target(mouth, "UpperClipSpot", ClipTool.TargetTag, LipLayout.UpperClip, LipLayout.ClipSpotSize);
        kit.Target(mouth, "LowerClipSpot", ClipTool.TargetTag, LipLayout.LowerClip, LipLayout.ClipSpotSize);
    }

    /// <summary>
    /// The pieces are built before the tuple is assigned, so parts.StainRings is not yet set while
    /// StainAt runs; that is why it gets the ring group as an argument.
    /// </summary>
    private static void BuildStains(LipSceneParts parts) =>
        (parts.StainRings, parts.Stains) = AlongMouth(parts, "StainRings", LipLayout.Stains, (i, at, rings) => StainAt(parts, i, at, rings));

    /// <summary>
    /// Builds one stain with its collider, its rubbing ring and its wipe animation. Its tissueGO
    /// stays unset until the tray makes the blood tissue.
    /// </summary>
    private static BloodDirt StainAt(LipSceneParts parts, int i, Vector2 at, Transform rings)
    {
        var kit = parts.Kit;
        var image = kit.Picture(parts.Mouth, $"BloodStain{i + 1}", "Lips/blood-stain", at);
        image.GameObject.Trigger(LipLayout.StainTrigger);
        var stain = image.GameObject.AddComponent<BloodDirt>();
        stain.imfOfThis = image;
        stain.hint = kit.Ring(rings, $"StainRing{i + 1}", at, shown: true, scale: 0.5f, leads: HintMove.Rub);
        // All stain rings carry the same group name, which makes them one hint rather than one
        // each. The null-forgiving mark relies on kit.Ring putting a HintMark on each ring.
        stain.hint.GetComponent<HintMark>()!.Group = "BloodStains";
        stain.removeAnimation = Wipe(kit, parts.Mouth, $"StainWipe{i + 1}", at);
        return stain;
    }

    /// <summary>
    /// Works as BuildStains does, but the group made here holds the splash rings; the rings for
    /// popping hang on the mouth, outside it.
    /// </summary>
    private static void BuildPimples(LipSceneParts parts) =>
        (parts.SplashRings, parts.Pimples) = AlongMouth(parts, "SplashRings", LipLayout.Pimples, (i, at, rings) => PimpleAt(parts, i, at, rings));

    /// <summary>
    /// A pimple passes through three states that its two rings follow: unpopped shows the pop ring
    /// while zoomed, popped but not wiped shows the splash ring, and popped and finished shows
    /// neither.
    /// </summary>
    private static Pimple PimpleAt(LipSceneParts parts, int i, Vector2 at, Transform rings)
    {
        var kit = parts.Kit;
        var image = kit.Image(parts.Mouth, $"Pimple{i + 1}", "Lips/pimple", at);
        image.GameObject.Trigger(LipLayout.PimpleTrigger);
        var pimple = image.GameObject.AddComponent<Pimple>();
        // Each pimple's list holds just itself, so what is done through the list touches no
        // neighbour.
        pimple.pimples = [pimple];
        pimple.removeAnimation = Wipe(kit, parts.Mouth, $"PimpleWipe{i + 1}", at, 0.4f);
        var trigger = image.GameObject.AddComponent<EventTrigger>();
        // Enter is bound as well as down, because a finger that is already pressed and slides onto
        // the pimple raises no new press.
        trigger.Add(EventTriggerType.PointerEnter, pimple.ObjectPointerEnter);
        trigger.Add(EventTriggerType.PointerDown, pimple.ObjectPointerDown);
        // A splash's ring shows (while the splash tissue is held) from its pop until it is wiped away.
        var splash = kit.Ring(rings, $"SplashRing{i + 1}", at, shown: true, scale: 0.3f, leads: HintMove.Rub);
        splash.GetComponent<HintMark>()!.Group = "Splashes";
        splash.AddComponent<ShownWhile>().condition = () => pimple.isSplashed && !pimple.isFinished;

        // While the face is zoomed in, each pimple still to pop has a ring: one hint, any of them will do.
        var manager = parts.Manager;
        // Its parent is the mouth and not the splash rings' group, which is hidden until the
        // tissue is held and would hide this ring too.
        var pop = kit.Ring(parts.Mouth, $"PopRing{i + 1}", at, shown: true, scale: 0.18f, leads: HintMove.Squeeze);
        pop.GetComponent<HintMark>()!.Group = "PimplesToPop";
        pop.AddComponent<ShownWhile>().condition = () => manager.isZoom && !pimple.isSplashed;
        return pimple;
    }

    private static void BuildSpots(LipSceneParts parts)
    {
        // The last number is how many places, counted from the start of the array, are on the
        // upper lip: suck spots 0 to 2 and insert spots 0 and 1. Reordering the places in
        // LipLayout would put spots on the wrong lip.
        parts.SuckRings = Spots(parts, "Suck", InjectionSuckTool.SuckTag, LipLayout.SuckSpots, 3);
        parts.InsertRings = Spots(parts, "Insert", InjectionInsertTool.InsertTag, LipLayout.InsertSpots, 2);
    }

    /// <summary>Invisible spots, the first <paramref name="upper"/> on the upper lip, each with a small ring.</summary>
    private static GameObject Spots(LipSceneParts parts, string kind, string tag, Vector2[] places, int upper) =>
        AlongMouth(parts, kind + "Rings", places, (i, at, rings) => SpotAt(parts, kind, tag, i, at, rings, onUpperLip: i < upper)).Rings;

    /// <summary>
    /// Builds one touch target that knows its lip and its ring. The kind names the objects, so
    /// "Suck" at index 0 gives SuckSpot1 and SuckRing1.
    /// </summary>
    private static LipSuckCollider SpotAt(LipSceneParts parts, string kind, string tag, int i, Vector2 at, Transform rings, bool onUpperLip)
    {
        var spot = parts.Kit.Target(parts.Mouth, $"{kind}Spot{i + 1}", tag, at, LipLayout.LipSpotSize);
        var target = spot.AddComponent<LipSuckCollider>();
        target.isUpperLipCollider = onUpperLip;
        target.hint = parts.Kit.Ring(rings, $"{kind}Ring{i + 1}", at, shown: true, scale: LipLayout.LipSpotRingScale);
        target.hint.GetComponent<HintMark>()!.Group = kind + "Spots";
        return target;
    }

    /// <summary>
    /// A piece at each of the mouth's places, each with its ring in one group that stays hidden until the tool that
    /// works on those pieces is held.
    /// </summary>
    private static (GameObject Rings, T[] Pieces) AlongMouth<T>(LipSceneParts parts, string ringsName, Vector2[] places, Func<int, Vector2, Transform, T> piece)
    {
        // The group is made before the pieces, so the rings inside it lie under the pieces added
        // after it.
        var rings = parts.Kit.Group(parts.Mouth, ringsName, Vector2.Zero, Vector2.One);
        var pieces = new T[places.Length];
        for (var i = 0; i < places.Length; i++)
        {
            pieces[i] = piece(i, places[i], rings);
        }

        // Hiding the group hides the rings even though each was made as shown; a single switch on
        // the group then brings them all up.
        rings.GameObject.SetActive(false);
        return (rings.GameObject, pieces);
    }

    /// <summary>
    /// Makes a hidden two-frame cotton wipe beside its piece, shifted by WipeOffset. Stains use the
    /// default scale of 0.6 and pimples 0.4.
    /// </summary>
    private static GameObject Wipe(SceneKit kit, Transform parent, string name, Vector2 at, float scale = 0.6f)
    {
        var wipe = kit.Picture(parent, name, "Cheeks/Face/cotton-wipe1", at + LipLayout.WipeOffset, shown: false);
        wipe.Transform.LocalScale = new Vector3(scale);
        wipe.GameObject.FlipBook(wipe, 0.15f, "Cheeks/Face/cotton-wipe1", "Cheeks/Face/cotton-wipe2");
        return wipe.GameObject;
    }

    /// <summary>The squeeze hint with the two finger lights that turn green while each finger is down.</summary>
    private static void BuildPimpleHint(SceneKit kit, Transform panel, LipSurgeryManager manager)
    {
        var hint = kit.Picture(panel, "PimpleHint", "Lips/hint-panel", LipLayout.PimpleHint);
        kit.Label(hint.Transform, "PimpleHintText", "Two fingers down, then slide onto each pimple!",
            LipLayout.PimpleHintText, LipLayout.PimpleHintTextSize, 34f, ShellLook.Ink);
        manager.left = kit.Picture(hint.Transform, "LeftFinger", "Lips/finger-light", LipLayout.LeftFinger);
        manager.right = kit.Picture(hint.Transform, "RightFinger", "Lips/finger-light", LipLayout.RightFinger);
        // The hint is built complete and then hidden; the manager gets the reference to bring it
        // up later.
        hint.GameObject.SetActive(false);
        manager.pimpleHint = hint.GameObject;
    }
}
