using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// The cheek skin-graft level ("Cheek"): the face area with the patient's burnt cheek and the leg area with the donor
/// spot, each with its own tray. The spray numbs the cheek and sends the player to the leg; marker, knife and
/// tweezers take a healthy piece onto the skin tray and a plaster closes the leg; back on the face, iodine and cotton
/// clean the burn, marker, knife and tweezers take the burnt piece away, the spatula lays the new skin, a syringe
/// numbs it and the needle sews it in.
/// </summary>
public static class CheekScene
{
    /// <summary>Every tag the level's targets carry.</summary>
    public static readonly string[] Tags =
    [
        "MarkerCollider", "SprayCollider", "PyodineCollider", "PyodineCream", "SkinRemoveCollider",
        "FaceKhaalTray", "SkinAttachCollider", "SewCollider", "InjectionCollider", "BandageCollider",
    ];

    public static void Build(SceneContext context)
    {
        var (kit, canvas) = FaceLevelFrame.Open(context, Tags);
        var manager = kit.Manager<CheekSurgeryManager>(canvas, "CheekSurgeryManager");
        var face = CheekAreas.BuildFaceArea(kit, canvas, manager);
        var leg = CheekAreas.BuildLegArea(kit, canvas, manager);
        var parts = new CheekSceneParts(canvas, manager, face, leg, BuildSkinTrays(kit, canvas));
        manager.faceTrayParent = kit.Tray(canvas, "FaceTray", "Cheeks/Face/tray-face", CheekLayout.TrayPlace, shown: true);
        manager.legTrayParent = kit.Tray(canvas, "LegTray", "Cheeks/Leg/tray-leg", CheekLayout.TrayPlace, shown: false);
        CheekFaceTools.Build(kit, parts, manager.faceTrayParent.Transform);
        CheekLegTools.Build(kit, parts, manager.legTrayParent.Transform);
        BuildMessage(kit, canvas);
        kit.FinishPopup(manager.DoneButton);
    }

    /// <summary>
    /// The skin tray (the healthy piece travels on it) and the dish for the burnt piece: both wait hidden at their
    /// on-screen spot until a piece is lifted, each with a drop zone on its dish.
    /// </summary>
    private static CheekSkinTrays BuildSkinTrays(SceneKit kit, RectTransform canvas)
    {
        var holder = kit.Group(canvas, "SkinTrays", CheekLayout.SkinTray, CheekLayout.SkinTraySize);
        var (wasteTray, wastePiece, wasteRing) = BuildSkinTray(kit, holder, "WasteTray", "Cheeks/Face/removable-skin", CheekLayout.WastePieceScale);
        var (skinTray, skinPiece, skinRing) = BuildSkinTray(kit, holder, "SkinTray", "Cheeks/Common/tray-skin-piece", CheekLayout.SkinPieceScale);
        return new CheekSkinTrays(skinTray, skinPiece, skinRing, wasteTray, wastePiece, wasteRing);
    }

    /// <summary>A dish with its piece, drop zone and ring; the tools that go to the dish say when its ring is drawn.</summary>
    private static (GameObject Tray, GameObject Piece, ShownWhile Ring) BuildSkinTray(SceneKit kit, Transform holder, string name, string piece, float pieceScale)
    {
        var tray = kit.Picture(holder, name, "Cheeks/Common/skin-tray", Vector2.Zero).GameObject;
        var lying = kit.Picture(tray.Transform, name + "Piece", piece, Vector2.Zero, shown: false).GameObject;
        lying.Transform.LocalScale = new Vector3(pieceScale);
        kit.Target(tray.Transform, name + "DropZone", "FaceKhaalTray", Vector2.Zero, CheekLayout.SkinTrayDropZone);
        var ring = kit.Ring(tray.Transform, name + "Ring", Vector2.Zero, shown: true, scale: CheekLayout.DishRingScale);
        tray.SetActive(false);
        return (tray, lying, ring.AddComponent<ShownWhile>());
    }

    /// <summary>The nurse's typewriter message at the top; a tap sends it away.</summary>
    private static void BuildMessage(SceneKit kit, RectTransform canvas)
    {
        var holder = kit.Group(canvas, "MessagePopup", CheekLayout.Message, CheekLayout.MessageSize);
        holder.LocalScale = new Vector3(CheekLayout.MessageScale, CheekLayout.MessageScale, 1f);
        var box = kit.Image(holder, "MessageBox", "Cheeks/Common/popup-box", Vector2.Zero);
        var text = kit.Label(box.Transform, "MessageText", "Oh no, a burnt cheek! Let's give it new skin. Spray it first so it won't hurt.",
            CheekLayout.MessageText, CheekLayout.MessageTextSize, 44f, ShellLook.Ink);
        var popup = holder.GameObject.AddComponent<PopUpParent>();
        popup.popUp = box.GameObject;
        popup.txtString = text;
        popup.trans = holder.GameObject;
        var button = box.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(popup.PopUpRemove);
    }
}
