using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.EmergencyRoom.TraySurgeries.Scenes;
using Game.Scenes;
using Tessaly;
using Tessaly.Tessaly.Scripts.FiremanSurgery;
using static Game.EmergencyRoom.Fireman.Scenes.FiremanLayout;

namespace Game.EmergencyRoom.Fireman.Scenes;

/// <summary>
/// The fireman's two views: the fireman on his bed with the scrape on his forehead and the zoom button beside his
/// head, and the close-up of his face with the wound's layers and the places of the tools; and the progress bar of
/// the cleaning.
/// </summary>
public static class FiremanViews
{
    /// <summary>The art's folder.</summary>
    public const string Art = "EmergencyRoom/Fireman/";

    /// <summary>The object name the view switch hides when the zoom button is tapped.</summary>
    public const string HandHintName = "hand_hint";

    /// <summary>Both views, wired into their switch.</summary>
    public static FiremanParts BuildViews(this SceneKit kit, TrayCanvases canvases)
    {
        var views = kit.Context.Create("SwitchScene").AddComponent<SwitchScene>();
        var view = kit.Stretched(canvases.Level, "myChar").GameObject;
        kit.BuildPicture(view.Transform, "Patient", Art + "patient", Patient);
        var (bandagePlace, bandage) = kit.BuildBandagePlace(view.Transform);
        kit.BuildBlink(view.Transform);
        kit.BuildZoomButton(view.Transform, views);
        canvases.Zoom.GameObject.AddComponent<Image>().LoadSprite(Art + "zoom-bg");
        kit.BuildPicture(canvases.Zoom, "fireman_close", Art + "face-close", Close);
        var calm = kit.BuildPicture(canvases.Zoom, "fireman_zoom", Art + "face-close-calm", Close, shown: false).GameObject;
        (views.CharaterScene, views.ZoomScene) = (view, canvases.Zoom.GameObject);
        return kit.BuildWound(canvases.Zoom, view, views, calm, bandagePlace, bandage);
    }

    /// <summary>The bar the cleaning fills, waiting above the screen until the cotton opens it.</summary>
    public static ProgressBar BuildBar(this SceneKit kit, RectTransform canvas)
    {
        var frame = kit.BuildPicture(canvas, "ProgressBar", Art + "bar-frame", BarOut);
        var fill = kit.BuildPicture(frame.Transform, "fillBar", Art + "bar-fill", new Vector2(0f, 0f));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var slide = TweenPosition.Add(frame.GameObject, new Vector3(BarOut, 0f), new Vector3(BarIn, 0f), 0.5f);
        slide.Ease = Ease.OutBack;
        slide.Enabled = false;
        var panel = frame.GameObject.AddComponent<PanelAnimator>();
        panel.Animations = [slide];
        var bar = frame.GameObject.AddComponent<ProgressBar>();
        (bar.Bar, bar.fillBar) = (panel, fill);
        return bar;
    }

    // The eyes-closed overlay that blinks now and then.
    private static void BuildBlink(this SceneKit kit, Transform view)
    {
        var eyes = kit.BuildPicture(view, "EyesClosed", Art + "eyes1", Patient);
        eyes.Enabled = false;
        eyes.GameObject.AddComponent<CharEye_Can>().eyesLocation = Art + "eyes";
    }

    // The magnifier beside the head, with the hand that taps it; one tap zooms in, so it goes with that tap.
    private static void BuildZoomButton(this SceneKit kit, Transform view, SwitchScene views)
    {
        var button = kit.Button(view, "ZoomButton", Art + "zoom-button", ZoomButton, views.SwitchtoZoom, ZoomButtonSize);
        button.OnClick.AddListener(() => button.GameObject.SetActive(false));
        kit.TapHand(view, HandHintName, ZoomButton).SetActive(true);
    }

    // The bandage's place on the forehead, hidden until the sewing ends: the mended fireman first (the whole picture,
    // calm and stitched, so it covers the hurt one without seams; the blink is drawn over it), its mark second, and the bandage itself, wrapped on by its fill, third; the roll settles after them.
    private static (GameObject Place, Image Bandage) BuildBandagePlace(this SceneKit kit, Transform view)
    {
        var place = kit.BuildPlace(view, F_Surgery_Bandage.TargetName, Forehead, BandageBox);
        place.SetActive(false);
        kit.BuildPicture(place.Transform, "forehead_mended", Art + "patient-mended", Patient - Forehead);
        kit.BuildPicture(place.Transform, "mark", RibcageChest.PlaceMark, Vector2.Zero);
        var bandage = kit.BuildPicture(place.Transform, "bandage", Art + "bandage-head", new Vector2(0f, 10f));
        bandage.Type = ImageType.Filled;
        bandage.FillMethod = FillMethod.Horizontal;
        bandage.FillAmount = 0f;
        return (place, bandage);
    }

    // The wound's layers bottom to top: the open wound with the clean tissue under it, the places the tools touch in
    // the order they come (each drawn over the ones before), the closed skin, and the stitch points over all of it.
    private static FiremanParts BuildWound(this SceneKit kit, RectTransform zoom, GameObject view, SwitchScene views, GameObject calm, GameObject bandagePlace, Image bandage)
    {
        var wound = kit.Group(zoom, "Wound", Wound, Vector2.One);
        var injury = kit.Group(wound, "head_injury", Vector2.Zero, Vector2.One).GameObject;
        kit.BuildPicture(injury.Transform, "wound", Art + "wound", Vector2.Zero);
        var under = kit.BuildPicture(injury.Transform, "tissue_underneath", Art + "tissue-clean", Vector2.Zero, shown: false).GameObject;
        var cotton = kit.BuildCottonPlace(wound);
        var tweezer = kit.BuildPlace(wound, F_Surgery_Tweezer.TargetName, Vector2.Zero, WoundBox);
        kit.Group(tweezer.Transform, "grip_top", Vector2.Zero, Vector2.One);
        kit.Group(tweezer.Transform, "grip_bottom", Vector2.Zero, Vector2.One);
        kit.BuildPicture(tweezer.Transform, "scab", Art + "scab", Vector2.Zero);
        var damaged = kit.BuildPicture(wound, "damaged_tissue", Art + "scab", Vector2.Zero, shown: false).GameObject;
        var laser = kit.BuildLaserPlace(wound);
        var skin = kit.BuildPlace(wound, F_Surgery_Skin.TargetName, Vector2.Zero, WoundBox);
        kit.Group(skin.Transform, "outline", Vector2.Zero, Vector2.One);
        kit.BuildPicture(skin.Transform, "patch", Art + "patch", Vector2.Zero, shown: false);
        var glue = kit.BuildPlace(wound, F_Surgery_Glue.TargetName, Vector2.Zero, WoundBox);
        var blob = kit.BuildPicture(glue.Transform, "glue", Art + "glue-blob", Vector2.Zero).GameObject;
        blob.Transform.LocalScale = Vector3.Zero;
        kit.Group(glue.Transform, "mark", Vector2.Zero, Vector2.One);
        var newSkin = kit.BuildPicture(wound, "new_skin", Art + "new-skin", Vector2.Zero, shown: false).GameObject;
        var (stitch, points) = kit.BuildStitchPlace(wound);
        return new FiremanParts
        {
            View = view, Zoom = zoom.GameObject, Switch = views, Wound = wound, HeadInjury = injury, NewSkin = newSkin, FiremanZoom = calm,
            TissueUnderneath = under, DamagedTissue = damaged, CottonPlace = cotton, LaserPlace = laser, TweezerPlace = tweezer,
            SkinPlace = skin, GluePlace = glue, Glue = blob, StitchPlace = stitch, StitchPoints = points, BandagePlace = bandagePlace, Bandage = bandage,
        };
    }

    // The medicine the cotton dabs on (invisible until then), with the soot it cleans off as its first child.
    private static GameObject BuildCottonPlace(this SceneKit kit, Transform wound)
    {
        var medicine = kit.BuildPicture(wound, FSurgery_Cotton.TargetName, Art + "medicine", Vector2.Zero);
        medicine.Color = Color.White.WithAlpha(0f);
        medicine.GameObject.AddBox(WoundBox);
        kit.BuildPicture(medicine.Transform, "soot", Art + "soot", Vector2.Zero);
        return medicine.GameObject;
    }

    // The laser's cut line round the damaged tissue, drawn by its fill, with its dotted guide as its first child.
    private static GameObject BuildLaserPlace(this SceneKit kit, Transform wound)
    {
        var line = kit.BuildPicture(wound, FSurgery_laser.TargetName, Art + "laser-cut", Vector2.Zero);
        line.Type = ImageType.Filled;
        line.FillMethod = FillMethod.Radial360;
        line.FillAmount = 0f;
        line.GameObject.AddBox(WoundBox);
        kit.BuildPicture(line.Transform, "guide", Art + "laser-guide", Vector2.Zero);
        return line.GameObject;
    }

    // The needle's place, tagged, with its ten points round the patch: each a box, its open point and its stitch.
    private static (GameObject Place, GameObject[] Points) BuildStitchPlace(this SceneKit kit, Transform wound)
    {
        var place = kit.BuildPlace(wound, "StitchCollider", Vector2.Zero, StitchBox, ErTags.StitchColliderTag);
        var points = StitchPoints.Select((at, i) => kit.BuildStitchPoint(place.Transform, i, at)).ToArray();
        return (place, points);
    }

    private static GameObject BuildStitchPoint(this SceneKit kit, Transform place, int index, Vector2 at)
    {
        var point = kit.BuildPlace(place, $"StitchPoint{index + 1}", at, new Vector2(30f, 30f));
        kit.BuildPicture(point.Transform, "open", Art + "stitch-open", Vector2.Zero);
        var sewn = kit.BuildPicture(point.Transform, "sewn", Art + "stitch-sewn", Vector2.Zero);
        sewn.Enabled = false;
        sewn.Transform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(at.Y, at.X) * 180f / MathF.PI);
        return point;
    }
}
