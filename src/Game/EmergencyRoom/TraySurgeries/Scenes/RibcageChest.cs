using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Input;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Scenes;
using static Game.EmergencyRoom.TraySurgeries.Scenes.RibcageLayout;
using static Game.EmergencyRoom.TraySurgeries.Scenes.TrayLevelFrame;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The ribcage's character view: the boy who comes in dressed (a tap undresses him), his blinking eyes, and on his
/// chest the wound with every place the character-view tools go to, the suction machine beside him and the hand tray
/// that slides in for the splinter.
/// </summary>
public static class RibcageChest
{
    /// <summary>The art's folder.</summary>
    public const string Art = "EmergencyRoom/Ribcage/";

    /// <summary>The tools' shared art.</summary>
    public const string Tools = "EmergencyRoom/TrayTools/";

    /// <summary>
    /// The picture of a place's mark that its tool puts away on arrival (a jaw's, a stitch's): nothing to see, as the
    /// place's ring shows it while its tool is in play.
    /// </summary>
    public const string PlaceMark = Tools + "place-unmarked";

    /// <summary>The view's root, the patient with his opening, and everything on his chest.</summary>
    public static RibcageChestParts BuildChest(this SceneKit kit, TrayCanvases canvases)
    {
        var view = kit.Stretched(canvases.Level, "myChar").GameObject;
        var naked = kit.BuildPicture(view.Transform, "naked", Art + "patient", Patient, shown: false);
        var chest = kit.Group(view.Transform, "Chest", Wound, Vector2.One).GameObject;
        var wound = kit.BuildWound(chest.Transform);
        var (splinter, splinterPlace) = kit.BuildSplinter(chest.Transform);
        var parts = kit.BuildChestPlaces(view, chest, wound, splinter, splinterPlace);
        parts.Eyes = kit.BuildPatient(view.Transform, canvases.Hints, naked.GameObject);
        return parts;
    }

    // The places on the chest and the machine and hand tray beside the patient, all under the dressed patient's picture.
    private static RibcageChestParts BuildChestPlaces(this SceneKit kit, GameObject view, GameObject chest, Image wound, GameObject splinter, GameObject splinterPlace) =>
        new()
        {
            View = view,
            Chest = chest,
            OpenWound = wound,
            Splinter = splinter,
            SplinterPlace = splinterPlace,
            JawPlaces = [kit.BuildJawPlace(chest.Transform, "forcepColl_top", JawTop), kit.BuildJawPlace(chest.Transform, "forcepColl_bottom", JawBottom)],
            TubePlace = kit.BuildPlace(chest.Transform, "TubeCollider", Vector2.Zero, PlaceBox),
            MedicinePlace = kit.BuildMedicinePlace(chest.Transform),
            ShockPlace = kit.BuildPlace(chest.Transform, "ShockCollider", ShockPlace - Wound, PlaceBox),
            RibCage = kit.BuildRibCage(chest.Transform),
            ClipPlace = kit.BuildClipPlace(view.Transform),
            Stitches = [.. Stitches.Select((at, i) => kit.BuildStitchPlace(chest.Transform, i, at - Wound))],
            BandagePlaces = kit.BuildBandagePlaces(view.Transform, out var bandage),
            BandagePlace = bandage,
            Machine = kit.BuildMachine(view.Transform),
            HandTray = kit.BuildHandTray(view.Transform),
        };

    /// <summary>
    /// The patient dressed, over the undressed boy and his chest (a click undresses him: five dissolve frames, then the
    /// undressed boy fades in as the dressed one fades out), the hand that shows the tap, and his eyes-closed overlay
    /// that blinks.
    /// </summary>
    private static CharEye_Can BuildPatient(this SceneKit kit, Transform view, RectTransform hints, GameObject naked)
    {
        var dressed = kit.Image(view, "Patient", Art + "patient-dressed", Patient);
        dressed.GameObject.Tag = ErTags.MoveToolTag;
        var undress = dressed.GameObject.AddComponent<CharacterGetNaked>();
        undress.naked = naked;
        undress.pixelated = [.. Enumerable.Range(1, 5).Select(i => (GameObject?)kit.BuildPicture(view, $"undress{i}", Art + $"undress-{i}", Patient, shown: false).GameObject)];
        var hand = kit.TapHand(hints, "hand_hint", UndressTap);
        hand.SetActive(true);
        undress.hand_hint = hand;
        dressed.GameObject.AddComponent<EventTrigger>().Add(EventTriggerType.PointerClick, undress.PointerClick);
        var eyes = kit.BuildPicture(view, "EyesClosed", Art + "eyes1", Patient);
        eyes.Enabled = false;
        var blink = eyes.GameObject.AddComponent<CharEye_Can>();
        blink.eyesLocation = Art + "eyes";
        return blink;
    }

    /// <summary>The wound: its open picture, a slit until the retractor spreads it (the wound object is its parent).</summary>
    private static Image BuildWound(this SceneKit kit, Transform chest)
    {
        var wound = kit.Group(chest, "wound", Vector2.Zero, Vector2.One);
        var open = kit.BuildPicture(wound, "openwound", Art + "wound-open", Vector2.Zero);
        open.Transform.LocalScale = new Vector3(1f, Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery.G2_D_ForcepCollision.ClosedScale, 1f);
        return open;
    }

    /// <summary>The splinter sticking out of the wound, on its own spot (the burst goes there), and its place.</summary>
    private static (GameObject Splinter, GameObject Place) BuildSplinter(this SceneKit kit, Transform chest)
    {
        var spot = kit.Group(chest, "SplinterSpot", Splinter - Wound, Vector2.One);
        var splinter = kit.BuildPicture(spot, "bone", Art + "splinter", Vector2.Zero).GameObject;
        var place = kit.BuildPlace(chest, "TweezerCollider", Splinter - Wound, PlaceBox);
        return (splinter, place);
    }

    /// <summary>A retractor jaw's place, with the mark that goes once the jaw is on.</summary>
    private static GameObject BuildJawPlace(this SceneKit kit, Transform chest, string name, Vector2 at)
    {
        var place = kit.BuildPlace(chest, name, at - Wound, new Vector2(100f, 50f));
        kit.BuildPicture(place.Transform, "mark", PlaceMark, Vector2.Zero);
        return place;
    }

    /// <summary>The medicine's place on the wound, its first child the stain ("medicine") that the cotton rubs, small until poured.</summary>
    private static GameObject BuildMedicinePlace(this SceneKit kit, Transform chest)
    {
        var place = kit.BuildPlace(chest, "MedicineCollider", Vector2.Zero, PlaceBox);
        var stain = kit.BuildPicture(place.Transform, "medicine", Tools + "stain", Vector2.Zero);
        stain.Transform.LocalScale = Vector3.Zero;
        stain.GameObject.AddBox(new Vector2(140f, 90f));
        return place;
    }

    /// <summary>The rib cage the paddles wake, its first child the glowing heart, hidden until the shock is over.</summary>
    private static GameObject BuildRibCage(this SceneKit kit, Transform chest)
    {
        var ribCage = kit.Group(chest, "rib_cage", Heart - Wound, Vector2.One).GameObject;
        var glow = kit.BuildPicture(ribCage.Transform, "heart", Art + "heart-glow", Vector2.Zero, shown: false);
        var beat = TweenScale.Add(glow.GameObject, Vector3.One, new Vector3(1.12f), 0.4f, TweenStyle.PingPong);
        beat.Ease = Ease.InOutSine;
        return ribCage;
    }

    /// <summary>The clip's place, with the placed clip hidden as its first child, waiting out of play until the drill has done both sides.</summary>
    private static GameObject BuildClipPlace(this SceneKit kit, Transform view)
    {
        var store = kit.Group(view, "ClipStore", ClipPlace, Vector2.One).GameObject;
        store.SetActive(false);
        var place = kit.BuildPlace(store.Transform, "ClipCollider", Vector2.Zero, PlaceBox);
        kit.BuildPicture(place.Transform, "clip", Tools + "clip-placed", Vector2.Zero, shown: false);
        return place;
    }

    /// <summary>A stitch place: tagged for the needle, its stitch hidden as the first child and its mark as the second.</summary>
    private static GameObject BuildStitchPlace(this SceneKit kit, Transform chest, int index, Vector2 at)
    {
        var place = kit.BuildPlace(chest, $"Stitch{index + 1}", at, new Vector2(50f, 50f), ErTags.NeedleColliderTag);
        kit.BuildPicture(place.Transform, "stitch", Tools + "stitch", Vector2.Zero, shown: false);
        kit.BuildPicture(place.Transform, "mark", PlaceMark, Vector2.Zero);
        return place;
    }

    /// <summary>
    /// The bandage's places, hidden until the last stitch, over the whole chest (the stitches are drawn over each
    /// other as they are sewn, never over the bandage): one place, its bandage rolled up (height 0) as its first child
    /// and its outline as the second.
    /// </summary>
    private static GameObject BuildBandagePlaces(this SceneKit kit, Transform view, out GameObject place)
    {
        var places = kit.Group(view, "bandage_colliders", Wound, Vector2.One).GameObject;
        places.SetActive(false);
        place = kit.BuildPlace(places.Transform, "BandagePlace", BandagePlace - Wound, PlaceBox, ErTags.BandageColliderTag);
        var patch = kit.BuildPicture(place.Transform, "bandage", Art + "bandage-patch", Wound - BandagePlace);
        patch.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        kit.BuildPicture(place.Transform, "outline", Art + "bandage-outline", Wound - BandagePlace);
        return places;
    }

    /// <summary>
    /// The suction machine left of the patient: its on button (pressed look as its first child), its gauge's pointer,
    /// its lamp (no size until it starts, then pulsing) and the blood its jar fills with.
    /// </summary>
    private static SuctionMachine BuildMachine(this SceneKit kit, Transform view)
    {
        var body = kit.BuildPicture(view, "SuctionMachine", Art + "machine", Machine);
        var blood = kit.BuildPicture(body.Transform, "blood", Art + "machine-blood", new Vector2(0f, 95f));
        blood.Enabled = false;
        var pointer = kit.BuildPicture(body.Transform, "pointer", Art + "machine-pointer", new Vector2(-60f, -48f)).GameObject;
        var button = kit.Image(body.Transform, "on_button", Art + "machine-button", OnButton);
        kit.BuildPicture(button.Transform, "pressed", Art + "machine-button-pressed", Vector2.Zero, shown: false);
        var bulb = kit.BuildPicture(body.Transform, "bulb", Art + "machine-bulb", new Vector2(0f, 205f)).GameObject;
        bulb.Transform.LocalScale = Vector3.Zero;
        bulb.AddComponent<Animator>().Controller = Glow();
        bulb.GetComponent<Animator>()!.Enabled = false;
        return new SuctionMachine(body.GameObject, pointer, button.GameObject, bulb, blood);
    }

    /// <summary>
    /// The hand tray, named as the tweezer looks for it, waiting off the screen; its slide in is its position tween.
    /// Its box stands as far above it as the tweezer's tips are above the finger, so the tweezer touches it once the
    /// finger is over it.
    /// </summary>
    private static GameObject BuildHandTray(this SceneKit kit, Transform view)
    {
        var tray = kit.BuildPicture(view, "hand_tray", Tools + "hand-tray", HandTrayOut).GameObject;
        tray.AddBox(new Vector2(140f, 100f), RibcageTools.TweezerTips);
        var slide = TweenPosition.Add(tray, new Vector3(HandTrayOut, 0f), new Vector3(HandTrayIn, 0f), 0.5f);
        slide.Ease = Ease.OutBack;
        slide.Enabled = false;
        return tray;
    }

    // The lamp's glow once the machine runs: it swells a little and back, over and over.
    private static AnimatorController Glow()
    {
        var clip = new AnimationClip("Glow") { Loop = true };
        clip.AddCurve(AnimatedProperty.ScaleX, new Keyframe(0f, 1f), new Keyframe(0.25f, 1.25f), new Keyframe(0.5f, 1f));
        clip.AddCurve(AnimatedProperty.ScaleY, new Keyframe(0f, 1f), new Keyframe(0.25f, 1.25f), new Keyframe(0.5f, 1f));
        var controller = new AnimatorController();
        controller.AddState("Glow", clip);
        return controller;
    }
}
