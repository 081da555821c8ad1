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
    public static FingerSceneParts Build(SceneKit kit, RectTransform canvas, FingerSurgeryManager manager)
    {
        var view = kit.Area(canvas, "FingerView", "FingerBackground", "Finger/bg-finger");
        manager.fingerParent = view.GameObject;
        kit.Picture(view, "HandShadow", "Finger/shadow-1", FingerLayout.Hand);
        var hand = kit.Picture(view, "Hand", "Finger/hand-0", FingerLayout.Hand);
        manager.handGO = hand.GameObject;
        var handFrame = (RectTransform)hand.Transform;
        var (bandage, full, cut) = BuildBandage(kit, handFrame);
        BuildTargets(kit, handFrame);
        var (tray, left, right) = BuildCollectTray(kit, view);
        return new FingerSceneParts(manager, handFrame, bandage, full, cut, tray, left, right);
    }

    private static (RectTransform Bandage, Image Full, Image Cut) BuildBandage(SceneKit kit, RectTransform hand)
    {
        var bandage = kit.Group(hand, "Bandage", FingerLayout.Bandage, FingerLayout.BandageSize);
        kit.Half(bandage, "BandageLeft", "Finger/bandage-left", new Vector2(-FingerLayout.HalfSpread, 0f));
        kit.Half(bandage, "BandageRight", "Finger/bandage-right", new Vector2(FingerLayout.HalfSpread, 0f));
        var cut = kit.Wrap(bandage, "CutBandage", "Finger/bandage-cut");
        var full = kit.Wrap(bandage, "FullBandage", "Finger/bandage-full");
        kit.Target(bandage, "BandageCutSite", "Finger_BandageCutCollider", Vector2.Zero, FingerLayout.BandageCutZone);
        return (bandage, full, cut);
    }

    /// <summary>
    /// A half of the cut wrap that the clipper can take; its zone leans to its own side. It lies a little smaller than
    /// the wraps over it, so that its pulled-out edge does not peek out before the cuts.
    /// </summary>
    private static void Half(this SceneKit kit, Transform bandage, string name, string sprite, Vector2 zoneOffset)
    {
        var half = kit.Picture(bandage, name, sprite, Vector2.Zero).GameObject;
        half.Transform.LocalScale = new Vector3(FingerLayout.HalfUnderWrapScale);
        half.Tag = "Finger_CutBandage";
        half.Trigger(FingerLayout.HalfZone).Offset = zoneOffset;
    }

    /// <summary>A wrap that a cut empties from the top down.</summary>
    private static Image Wrap(this SceneKit kit, Transform bandage, string name, string sprite)
    {
        var wrap = kit.FilledPicture(bandage, name, sprite, FillMethod.Vertical, 1);
        wrap.FillAmount = 1f;
        return wrap;
    }

    private static void BuildTargets(SceneKit kit, RectTransform hand)
    {
        kit.Target(hand, "SprayTarget", "Finger_SprayCollider", FingerLayout.Finger, FingerLayout.FingerZone);
        kit.Target(hand, "FingerTarget", "Finger_FingerCollider", FingerLayout.Finger, FingerLayout.FingerZone);
        kit.Target(hand, "CameraTarget", "Finger_CameraCollider", FingerLayout.Finger, FingerLayout.FingerZone);
    }

    /// <summary>The steel dish for the halves, hidden until the clipper takes the first one.</summary>
    private static (GameObject Tray, GameObject Left, GameObject Right) BuildCollectTray(SceneKit kit, RectTransform view)
    {
        var tray = kit.Picture(view, "CollectTray", "Finger/collect-tray", FingerLayout.CollectTray);
        var left = kit.Lying(tray.Transform, "CollectedLeft", "Finger/bandage-left");
        var right = kit.Lying(tray.Transform, "CollectedRight", "Finger/bandage-right");
        kit.Target(tray.Transform, "CollectTrayDropZone", "Finger_BandageCollectTray", FingerLayout.CollectTrayDropZone, FingerLayout.CollectTrayDropZoneSize);
        tray.GameObject.SetActive(false);
        return (tray.GameObject, left, right);
    }

    private static GameObject Lying(this SceneKit kit, Transform tray, string name, string sprite)
    {
        var half = kit.Picture(tray, name, sprite, FingerLayout.CollectTrayDropZone, shown: false).GameObject;
        half.Transform.LocalScale = new Vector3(FingerLayout.HalfInTrayScale);
        return half;
    }
}
