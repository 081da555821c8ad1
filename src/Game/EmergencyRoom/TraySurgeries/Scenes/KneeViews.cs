using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Scenes;
using Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;
using static Game.EmergencyRoom.TraySurgeries.Scenes.KneeLayout;
using static Game.EmergencyRoom.TraySurgeries.Scenes.TrayLevelFrame;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The knee's two views: the girl on the bed with her hurt knee (a tap on it zooms in), and the knee close-up with
/// the skin over the cut, the wound the retractor opens with the bones inside it, and every place of the tools.
/// </summary>
public static class KneeViews
{
    /// <summary>The art's folder.</summary>
    public const string Art = "EmergencyRoom/Knee/";

    private const string Tools = RibcageChest.Tools;

    /// <summary>
    /// The places where a tool stays while it works and is pressed, stroked or drawn over the wound (the marker, the
    /// scalpel, the stick, the grinder, the tweezer, the syringe), by object name.
    /// </summary>
    private static readonly (string Name, Vector2 At)[] WorkPlaces =
    [
        (MarkerSteps.TargetName, LineTop - new Vector2(40f, 135f)), (G1_D_Knife.TargetName, LineTop - new Vector2(-18f, 195f)),
        (G1_D_Stick.TargetName, StickAt - new Vector2(G1_D_Stick.InWound.X, G1_D_Stick.InWound.Y)),
        (G1_D_Grinder.LowerName, GrinderLower), (G1_D_Grinder.UpperName, GrinderUpper), ("TweezerCollider", KneeCap),
        ("InjectionCollider_lower", InjectLower), ("InjectionCollider_upper", InjectUpper),
    ];

    /// <summary>Both views, the view switch wired to them, and the knee's hand tray.</summary>
    public static KneeParts BuildViews(this SceneKit kit, TrayCanvases canvases, KneeSurgery_Manager views)
    {
        var view = kit.Stretched(canvases.Level, "myChar").GameObject;
        kit.BuildPicture(view.Transform, "Patient", Art + "patient", Patient);
        var eyes = kit.BuildPicture(view.Transform, "EyesClosed", Art + "eyes1", Patient);
        eyes.Enabled = false;
        var blink = eyes.GameObject.AddComponent<CharEye_Can>();
        blink.eyesLocation = Art + "eyes";
        var onChar = kit.BuildPicture(view.Transform, "bandage_onChar", Art + "bandage-char", HurtKnee, shown: false).GameObject;
        kit.BuildKneeTap(view.Transform, views);
        var close = kit.BuildZoom(canvases.Zoom, Art + "zoom-bg", Art + "knee-close", Zoom, 1f);
        var window = kit.Group(close, "KneeWindow", Vector2.Zero, ZoomSize);
        window.GameObject.AddComponent<RectMask>();
        var parts = kit.BuildCloseUp(window, view, onChar, canvases.Zoom.GameObject, close, blink);
        (views.myChar, views.zoom_bg, views.zoom_knee) = (view, canvases.Zoom.GameObject, close.GameObject);
        return parts;
    }

    /// <summary>The tap on the knee: a box over it (untouched until tapped) with its tap hand as its first child.</summary>
    private static void BuildKneeTap(this SceneKit kit, Transform view, KneeSurgery_Manager views)
    {
        var knee = kit.Image(view, "Knee", Tools + "place-unmarked", HurtKnee, new Vector2(170f, 150f));
        knee.Color = knee.Color.WithAlpha(0f);
        knee.GameObject.Tag = ErTags.MoveToolTag;
        kit.TapHand(knee.Transform, "KneeTapHand", Vector2.Zero).SetActive(true);
        knee.GameObject.AddComponent<EventTrigger>().Add(EventTriggerType.PointerDown, views.ZoomKnee, knee.GameObject);
    }

    // The close-up's layers bottom to top: the gap under the flap, the flap, the lines, the open wound and its bones,
    // the places that only take tools (the stain, the stitches, the drops, the jaws, the bandage), and last the places
    // where a tool stays to be pressed or stroked (the marker, the scalpel, the stick), so nothing lies over a tool
    // the finger goes down on.
    private static KneeParts BuildCloseUp(this SceneKit kit, RectTransform window, GameObject view, GameObject onChar, GameObject backdrop, RectTransform close, CharEye_Can eyes)
    {
        kit.BuildPicture(window, "cut_gap", Art + "cut-gap", Flap);
        var flap = kit.Group(window, "tissue", Vector2.Zero, Vector2.One).GameObject;
        kit.BuildPicture(flap.Transform, "flap", Art + "flap", Flap);
        var markerLine = kit.FilledColumn(window, "markerline_img", Art + "marker-line", LineTop + new Vector2(0f, -200f));
        var cut = kit.FilledColumn(window, "cut_image", Art + "cut-line", LineTop + new Vector2(0f, -265f));
        cut.Enabled = false;
        var wound = kit.BuildPicture(window, "openwound", Art + "wound-open", Vector2.Zero);
        wound.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        var (mask, bones, places) = kit.BuildBones(window);
        places[BottleSteps.TargetName] = kit.BuildPlace(window, BottleSteps.TargetName, Medicine, PlaceBox);
        kit.Stain(places[BottleSteps.TargetName]);
        var stitchPlaces = kit.Group(window, "StitchPlaces", Vector2.Zero, Vector2.One);
        var stitches = Stitches.Select((at, i) => kit.BuildStitchPlace(stitchPlaces, i, at)).ToArray();
        kit.BuildDropPlaces(window, places);
        kit.BuildJawPlaces(window, places);
        var bandagePlaces = kit.BuildBandagePlaces(window, out var bandage);
        foreach (var (name, at) in WorkPlaces)
        {
            places[name] = kit.BuildPlace(window, name, at, PlaceBox);
            kit.BuildPicture(places[name].Transform, "mark", RibcageChest.PlaceMark, Vector2.Zero);
        }

        places[G1_D_Grinder.UpperName].GetComponent<Engine.Physics2D.Collider2D>()!.Enabled = false;
        return new KneeParts
        {
            View = view, BandageOnChar = onChar, Backdrop = backdrop, Close = close, Window = window, Flap = flap,
            MarkerLine = markerLine, Cut = cut, OpenWound = wound, Mask = mask, Places = places, Bones = bones, Stitches = stitches,
            LineEnds = [kit.Group(window, "MarkerEnd", MarkerEnd, Vector2.One).GameObject, kit.Group(window, "KnifeEnd", KnifeEnd, Vector2.One).GameObject],
            BandagePlaces = bandagePlaces, BandagePlace = bandage, HandTray = kit.BuildKneeHandTray(backdrop.Transform), Eyes = eyes,
        };
    }

    /// <summary>
    /// The open wound's mask (narrowed to nothing until the retractor spreads it, so nothing inside shows or can be
    /// touched before): the bones with the pieces the grinder takes off, the knee cap's piece, and the clips' places,
    /// whose clips stay inside it.
    /// </summary>
    private static (Image Mask, KneeBones Bones, Dictionary<string, GameObject> Places) BuildBones(this SceneKit kit, RectTransform window)
    {
        var mask = kit.Image(window, "mask", Tools + "place-unmarked", Vector2.Zero, new Vector2(480f, 440f));
        mask.RaycastTarget = false;
        mask.GameObject.AddComponent<RectMask>();
        mask.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        var upper = kit.BuildPicture(mask.Transform, "bone_upper", Art + "bone-upper", UpperBone);
        var upperCut = kit.BuildPicture(upper.Transform, "upper_bonecut", Art + "bone-upper-cut", Vector2.Zero);
        upperCut.Enabled = false;
        kit.BuildPicture(mask.Transform, "bone_lower", Art + "bone-lower", LowerBone);
        var upperPiece = kit.Piece(mask.Transform, "UpperPieceSpot", "upper_bonepiece", "bone-upper-piece", UpperPiece);
        var lowerPiece = kit.Piece(mask.Transform, "LowerPieceSpot", "lower_bonepiece", "bone-lower-piece", LowerPiece);
        var places = new Dictionary<string, GameObject>();
        foreach (var (name, at) in new[] { (G1_D_LowerClip.TargetName, LowerClipPlace), (G1_D_UpperClip.TargetName, UpperClipPlace) })
        {
            places[name] = kit.BuildPlace(mask.Transform, name, at, PlaceBox);
            kit.BuildPicture(places[name].Transform, "mark", RibcageChest.PlaceMark, Vector2.Zero);
        }

        var kneeCap = kit.BuildPicture(mask.Transform, "knee_cap", Art + "knee-cap", KneeCap).GameObject;
        return (mask, new KneeBones(lowerPiece, upperPiece, upperCut.GameObject, kneeCap), places);
    }

    /// <summary>The retractor's right and left places beside the cut, each with the mark its jaw puts away.</summary>
    private static void BuildJawPlaces(this SceneKit kit, Transform window, Dictionary<string, GameObject> places)
    {
        foreach (var (name, at) in new[] { ("forcepColl_right", JawRight), ("forcepColl_left", JawLeft) })
        {
            places[name] = kit.BuildPlace(window, name, at, new Vector2(50f, 100f));
            kit.BuildPicture(places[name].Transform, "mark", RibcageChest.PlaceMark, Vector2.Zero);
        }
    }

    /// <summary>The dropper's two places on the closed cut, each with the mark it puts away on arrival.</summary>
    private static void BuildDropPlaces(this SceneKit kit, Transform window, Dictionary<string, GameObject> places)
    {
        foreach (var (name, at) in new[] { ("DropperCollider_lower", DropLower), ("DropperCollider_upper", DropUpper) })
        {
            places[name] = kit.BuildPlace(window, name, at, PlaceBox);
            kit.BuildPicture(places[name].Transform, "mark", RibcageChest.PlaceMark, Vector2.Zero);
        }
    }

    /// <summary>The medicine's stain ("medicine"), its place's first child: no size until the medicine pours, with the box the cotton rubs.</summary>
    private static void Stain(this SceneKit kit, GameObject place)
    {
        var stain = kit.BuildPicture(place.Transform, "medicine", Tools + "stain", Vector2.Zero);
        stain.Transform.LocalScale = Vector3.Zero;
        stain.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        stain.GameObject.AddBox(new Vector2(140f, 90f));
    }

    /// <summary>
    /// A stitch place down the cut: tagged for the needle, its stitch hidden as the first child and its mark as the
    /// second. Its box is small enough that the needle, risen 25 up after a stitch, does not touch the place above and
    /// sew it unasked.
    /// </summary>
    private static GameObject BuildStitchPlace(this SceneKit kit, Transform window, int index, Vector2 at)
    {
        var place = kit.BuildPlace(window, $"Stitch{index + 1}", at, new Vector2(34f, 34f), ErTags.NeedleColliderTag);
        kit.BuildPicture(place.Transform, "stitch", Tools + "stitch", Vector2.Zero, shown: false).Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        kit.BuildPicture(place.Transform, "mark", RibcageChest.PlaceMark, Vector2.Zero);
        return place;
    }

    /// <summary>The bandage's places, hidden until the last stitch: its place, with its outline first and its strip (rolled up, unrolling downward) second.</summary>
    private static GameObject BuildBandagePlaces(this SceneKit kit, Transform window, out GameObject place)
    {
        var places = kit.Group(window, "bandage_colliders", Vector2.Zero, Vector2.One).GameObject;
        places.SetActive(false);
        place = kit.BuildPlace(places.Transform, G1_D_Bandage.TargetName, BandagePlace, PlaceBox);
        var strip = new Vector2(G1_D_Bandage.OnPlace.X, G1_D_Bandage.OnPlace.Y + 15f);
        kit.BuildPicture(place.Transform, "outline", Art + "bandage-outline", strip + new Vector2(0f, -240f));
        var bandage = kit.BuildPicture(place.Transform, "bandage", Art + "bandage-strip", strip);
        var rect = (RectTransform)bandage.Transform;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.LocalScale = new Vector3(1f, 0f, 1f);
        return places;
    }

    /// <summary>The hand tray of the close-up, named as the tweezer looks for it, waiting off the screen.</summary>
    private static GameObject BuildKneeHandTray(this SceneKit kit, Transform zoom)
    {
        var tray = kit.BuildPicture(zoom, "hand_tray", Tools + "hand-tray", HandTrayOut).GameObject;
        var slide = TweenPosition.Add(tray, new Vector3(HandTrayOut, 0f), new Vector3(HandTrayIn, 0f), 0.5f);
        slide.Ease = Ease.OutBack;
        slide.Enabled = false;
        return tray;
    }

    // A cut bone piece on a spot of its own (the burst shows there once the piece is gone).
    private static GameObject Piece(this SceneKit kit, Transform mask, string spot, string name, string sprite, Vector2 at)
    {
        var holder = kit.Group(mask, spot, at, Vector2.One);
        return kit.BuildPicture(holder, name, Art + sprite, Vector2.Zero).GameObject;
    }

    // A column a tool fills from its top: empty until the tool draws it.
    private static Image FilledColumn(this SceneKit kit, Transform parent, string name, string sprite, Vector2 at)
    {
        var line = kit.BuildPicture(parent, name, sprite, at);
        line.Type = ImageType.Filled;
        line.FillMethod = FillMethod.Vertical;
        line.FillOrigin = 1;
        line.FillAmount = 0f;
        return line;
    }
}
