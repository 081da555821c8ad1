using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Game.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// The finger view: the ward, the hand with its shadow, the old bandage over the index finger (the uncut wrap on
/// top of the once-cut wrap on top of the two halves, so each cut uncovers the next state), the invisible target
/// zones on the finger, and the collect tray that waits hidden at the bottom left.
/// </summary>
public static class FingerHandView
{
    /// <summary>Builds the finger view and hands its parts to the manager.</summary>
    public static void Build(SceneKit kit, FingerSceneParts parts)
    {
        var manager = parts.Manager;
        var view = kit.Stretched(parts.Canvas, "FingerView");
        manager.fingerParent = view.GameObject;
        kit.FullScreenImage(view, "FingerBackground", "Finger/bg-finger", Color.White).RaycastTarget = false;
        kit.Picture(view, "HandShadow", "Finger/shadow-1", FingerLayout.Hand);
        var hand = kit.Picture(view, "Hand", "Finger/hand-0", FingerLayout.Hand);
        manager.handGO = hand.GameObject;
        parts.Hand = (RectTransform)hand.Transform;
        BuildBandage(kit, parts);
        BuildTargets(kit, parts);
        BuildCollectTray(kit, parts, view);
    }

    private static void BuildBandage(SceneKit kit, FingerSceneParts parts)
    {
        var bandage = kit.Group(parts.Hand, "Bandage", FingerLayout.Bandage, new Vector2(300f, 300f));
        parts.Bandage = bandage;
        Half(kit, bandage, "BandageLeft", "Finger/bandage-left", new Vector2(-40f, 0f));
        Half(kit, bandage, "BandageRight", "Finger/bandage-right", new Vector2(40f, 0f));
        parts.CutBandage = Wrap(kit, bandage, "CutBandage", "Finger/bandage-cut");
        parts.FullBandage = Wrap(kit, bandage, "FullBandage", "Finger/bandage-full");
        kit.Target(bandage, "BandageCutSite", "Finger_BandageCutCollider", Vector2.Zero, new Vector2(200f, 240f));
    }

    /// <summary>
    /// A half of the cut wrap that the clipper can take; its zone leans to its own side. It lies a little smaller than
    /// the wraps over it, so that its pulled-out edge does not peek out before the cuts.
    /// </summary>
    private static void Half(SceneKit kit, Transform bandage, string name, string sprite, Vector2 zoneOffset)
    {
        var half = kit.Picture(bandage, name, sprite, Vector2.Zero).GameObject;
        half.Transform.LocalScale = new Vector3(FingerLayout.HalfUnderWrapScale);
        half.Tag = "Finger_CutBandage";
        FaceScenePieces.Trigger(half, new Vector2(110f, 220f)).Offset = zoneOffset;
    }

    /// <summary>A wrap that a cut empties from the top down.</summary>
    private static Image Wrap(SceneKit kit, Transform bandage, string name, string sprite)
    {
        var wrap = kit.FilledPicture(bandage, name, sprite, FillMethod.Vertical, 1);
        wrap.FillAmount = 1f;
        return wrap;
    }

    private static void BuildTargets(SceneKit kit, FingerSceneParts parts)
    {
        kit.Target(parts.Hand, "SprayTarget", "Finger_SprayCollider", FingerLayout.Finger, FingerLayout.FingerZone);
        kit.Target(parts.Hand, "FingerTarget", "Finger_FingerCollider", FingerLayout.Finger, FingerLayout.FingerZone);
        kit.Target(parts.Hand, "CameraTarget", "Finger_CameraCollider", FingerLayout.Finger, FingerLayout.FingerZone);
    }

    /// <summary>The steel dish for the halves, hidden until the clipper takes the first one.</summary>
    private static void BuildCollectTray(SceneKit kit, FingerSceneParts parts, RectTransform view)
    {
        var tray = kit.Picture(view, "CollectTray", "Finger/collect-tray", FingerLayout.CollectTray);
        parts.CollectedLeft = Lying(kit, tray.Transform, "CollectedLeft", "Finger/bandage-left");
        parts.CollectedRight = Lying(kit, tray.Transform, "CollectedRight", "Finger/bandage-right");
        kit.Target(tray.Transform, "CollectTrayDropZone", "Finger_BandageCollectTray", new Vector2(0f, 10f), new Vector2(320f, 200f));
        tray.GameObject.SetActive(false);
        parts.CollectTray = tray.GameObject;
    }

    private static GameObject Lying(SceneKit kit, Transform tray, string name, string sprite)
    {
        var half = kit.Picture(tray, name, sprite, new Vector2(0f, 10f), shown: false).GameObject;
        half.Transform.LocalScale = new Vector3(FingerLayout.HalfInTrayScale);
        return half;
    }
}
