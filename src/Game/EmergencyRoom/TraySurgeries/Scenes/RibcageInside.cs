using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Scenes;
using Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;
using static Game.EmergencyRoom.TraySurgeries.Scenes.RibcageLayout;
using static Game.EmergencyRoom.TraySurgeries.Scenes.TrayLevelFrame;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The ribcage's chest close-up, opened by the retractor: a membrane of two layers over the ribs, the incision line
/// the marker draws and the scalpel cuts, the two layers the stick pulls aside (and later puts back), and under them
/// the broken rib with the grinder's, the screws' and the drill's places on either side of the break.
/// </summary>
public static class RibcageInside
{
    private const string Art = RibcageChest.Art;

    /// <summary>
    /// The backdrop and the close-up: the inside of the chest with its places, the chest's rim over them (so only
    /// the opening shows them), and last, over the rim, the line and its places.
    /// </summary>
    public static RibcageInsideParts BuildInside(this SceneKit kit, TrayCanvases canvases)
    {
        var close = kit.BuildZoom(canvases.Zoom, Art + "zoom-bg", Art + "chest-inside", Zoom, ZoomStartScale);
        kit.BuildRib(close);
        var grinder = new[] { kit.BuildGrinderPlace(close, "grinderColl_left", 0), kit.BuildGrinderPlace(close, "grinderColl_right", 1) };
        var screws = new[] { kit.BuildScrewPlace(close, 0), kit.BuildScrewPlace(close, 1) };
        var membrane = kit.BuildMembrane(close);
        kit.BuildPicture(close, "Rim", Art + "chest-rim", Vector2.Zero);
        var line = kit.FilledLine(close, "markerline_img", Art + "marker-line", (LineStart + LineEnd) / 2f);
        return new RibcageInsideParts
        {
            Backdrop = canvases.Zoom.GameObject,
            Close = close,
            MarkerLine = line,
            MarkerPlace = kit.BuildPlace(close, "MarkerCollider", LineStart - new Vector2(-148f, 70f), PlaceBox),
            KnifePlace = kit.BuildKnifePlace(close),
            Cut = membrane.Cut,
            LineEnd = kit.Group(close, "LineEnd", LineEnd, Vector2.One).GameObject,
            Layers = membrane.Layers,
            LayerPlaces = membrane.Places,
            BackPlaces = membrane.BackPlaces,
            BackPlace = membrane.Back,
            GrinderPlaces = grinder,
            ScrewPlaces = screws,
            DrillPlaces = [.. screws.Select(s => s.Transform.GetChild(0).GetChild(1).GameObject)],
        };
    }

    /// <summary>The broken rib across the opening: its left and right pieces.</summary>
    private static void BuildRib(this SceneKit kit, Transform close)
    {
        kit.BuildPicture(close, "rib_left", Art + "rib-left", new Vector2(-205f, RibY));
        kit.BuildPicture(close, "rib_right", Art + "rib-right", new Vector2(205f, RibY));
    }

    /// <summary>A grinder place: the rough broken end it smooths is its first child (gone once it cuts there).</summary>
    private static GameObject BuildGrinderPlace(this SceneKit kit, Transform close, string name, int side)
    {
        var snap = G2_D_Grinder.Places[name];
        var at = GrinderCuts[side] - new Vector2(snap.X, snap.Y);
        var place = kit.BuildPlace(close, name, at, PlaceBox);
        var rough = new Vector2(side == 0 ? -55f : 55f, RibY) - at;
        kit.BuildPicture(place.Transform, "rough", Art + (side == 0 ? "rib-rough-left" : "rib-rough-right"), rough);
        return place;
    }

    /// <summary>
    /// A screw place: the screw it sets (hidden; its head turns when the drill drives it, and the drill's place sits
    /// on it), the hole in the rib, and the hole's mark (gone once the screw is in).
    /// </summary>
    private static GameObject BuildScrewPlace(this SceneKit kit, Transform close, int side)
    {
        var place = kit.BuildPlace(close, G2_D_Screw.Places[side], Screws[side], PlaceBox);
        var screw = kit.BuildPicture(place.Transform, "screw", Art + "screw-base", Vector2.Zero, shown: false);
        var head = kit.BuildPicture(screw.Transform, "screw_head", Art + "screw-head", Vector2.Zero);
        TweenRotation.Add(head.GameObject, Vector3.Zero, new Vector3(0f, 0f, -360f), 0.4f, TweenStyle.Loop).Enabled = false;
        var drill = kit.BuildPlace(screw.Transform, G2_D_Drill.Places[side], -new Vector2(G2_D_Drill.SnapPoint.X, G2_D_Drill.SnapPoint.Y), PlaceBox);
        kit.BuildPicture(drill.Transform, "loose", Art + "screw-loose", new Vector2(G2_D_Drill.SnapPoint.X, G2_D_Drill.SnapPoint.Y));
        kit.BuildPicture(place.Transform, "hole", Art + "screw-hole", Vector2.Zero);
        kit.BuildPicture(place.Transform, "mark", Art + "screw-mark", Vector2.Zero);
        return place;
    }

    /// <summary>The scalpel's place, drawn 3.5 times its size so the scalpel's small steps run the line's length.</summary>
    private static GameObject BuildKnifePlace(this SceneKit kit, Transform close)
    {
        var snap = new Vector2(G2_D_Knife.SnapPoint.X, G2_D_Knife.SnapPoint.Y) * KnifeScale;
        var place = kit.BuildPlace(close, G2_D_Knife.TargetName, LineStart - snap, PlaceBox / KnifeScale);
        place.Transform.LocalScale = new Vector3(KnifeScale, KnifeScale, 1f);
        return place;
    }

    /// <summary>A line a tool fills from its left end: empty until the tool draws it.</summary>
    private static Image FilledLine(this SceneKit kit, Transform parent, string name, string sprite, Vector2 at)
    {
        var line = kit.BuildPicture(parent, name, sprite, at);
        line.Type = ImageType.Filled;
        line.FillMethod = FillMethod.Horizontal;
        line.FillOrigin = 0;
        line.FillAmount = 0f;
        return line;
    }

    /// <summary>
    /// The membrane in the opening (the chest's rim, drawn over it, hides what lies beyond): turned a quarter clockwise so that its layers slide up and down
    /// along its x; the stick's places on the layers, the put-back places (hidden), and the cut area last, over the
    /// layers until the cut is done.
    /// </summary>
    private static (GameObject[] Layers, GameObject[] Places, GameObject BackPlaces, GameObject[] Back, Image Cut) BuildMembrane(this SceneKit kit, Transform close)
    {
        var cavity = kit.Group(close, "Cavity", Cavity, CavitySize);
        var membrane = kit.Group(cavity, "Membrane", Membrane - Cavity, Vector2.One);
        membrane.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        GameObject[] layers = [kit.BuildLayer(membrane, "tissue_upper", UpperLayerX, "membrane-upper"), kit.BuildLayer(membrane, "tissue_lower", LowerLayerX, "membrane-lower")];
        GameObject[] places = [kit.StickPlace(membrane, "tissueColl_top", StickOnUpper), kit.StickPlace(membrane, "tissueColl_bottom", StickOnLower)];
        var backPlaces = kit.Group(membrane, "tissueBackColls", Vector2.Zero, Vector2.One).GameObject;
        GameObject[] back = [kit.StickPlace(backPlaces.Transform, "tissueBack_top", StickBackOnUpper, ring: true), kit.StickPlace(backPlaces.Transform, "tissueBack_bottom", StickBackOnLower, ring: true)];
        backPlaces.SetActive(false);
        var cutArea = kit.Group(membrane, "CutArea", InMembrane((LineStart + LineEnd) / 2f), Vector2.One);
        cutArea.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var cut = kit.FilledLine(cutArea, "cut_image", Art + "cut-line", Vector2.Zero);
        cut.Enabled = false;
        return (layers, places, backPlaces, back, cut);
    }

    /// <summary>A layer: moved along the membrane's x, its picture turned back upright.</summary>
    private static GameObject BuildLayer(this SceneKit kit, Transform membrane, string name, float x, string sprite)
    {
        var layer = kit.Group(membrane, name, new Vector2(x, 0f), Vector2.One);
        var picture = kit.BuildPicture(layer, name + "_picture", Art + sprite, Vector2.Zero);
        picture.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        return layer.GameObject;
    }

    /// <summary>
    /// A place of the stick in the membrane, set so that the stick stands at <paramref name="stickAt"/> once snapped;
    /// a put-back place carries its ring at that point as its first child. Each holds where its pull takes the stick.
    /// </summary>
    private static GameObject StickPlace(this SceneKit kit, Transform parent, string name, Vector2 stickAt, bool ring = false)
    {
        var snap = G2_D_Stick.Places[name].At;
        var at = InMembrane(stickAt - FromMembrane(new Vector2(snap.X, snap.Y)));
        var place = kit.BuildPlace(parent, name, at, PlaceBox);
        if (ring)
        {
            kit.Ring(place.Transform, name + "Ring", new Vector2(snap.X, snap.Y), group: "StickBack");
        }

        var pull = G2_D_StickAnimation.Pulls[name].StickTo;
        kit.Group(place.Transform, PullHintAim.PullTo, new Vector2(pull.X, pull.Y), Vector2.One);
        return place;
    }
}
