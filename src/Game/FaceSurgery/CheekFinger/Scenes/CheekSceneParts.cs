using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// What the cheek scene's area and tray builders made, handed complete to the tool builders: the tools can only be
/// built once the patches and trays they reach exist, and this type says so.
/// </summary>
public sealed record CheekSceneParts(RectTransform Canvas, CheekSurgeryManager Manager, CheekFacePatch Face, CheekLegPatch Leg, CheekSkinTrays Trays);

/// <summary>
/// The cheek patch, where every face skin state, target and snapped tool lives: the marker outline and cut line, the
/// iodine stain, the new skin, the stitch marks with the twelve stitches in sewing order and the seam hint, and the
/// spot where the injection needle goes in.
/// </summary>
public sealed record CheekFacePatch(
    RectTransform Patch,
    GameObject MarkerLine,
    GameObject CutLine,
    Image IodineStain,
    GameObject NewSkin,
    GameObject StitchMarks,
    GameObject[] Stitches,
    GameObject SewHint,
    GameObject InjectionSite);

/// <summary>The donor spot on the leg with its marker outline and cut line.</summary>
public sealed record CheekLegPatch(RectTransform Patch, GameObject MarkerLine, GameObject CutLine);

/// <summary>
/// The skin tray that carries the healthy piece from the leg to the face and the dish that takes the burnt piece off
/// the face, each with the piece lying on it and its ring, which the tools going to the dish draw.
/// </summary>
public sealed record CheekSkinTrays(
    GameObject SkinTray,
    GameObject SkinTrayPiece,
    ShownWhile SkinTrayRing,
    GameObject WasteTray,
    GameObject WasteTrayPiece,
    ShownWhile WasteTrayRing);
