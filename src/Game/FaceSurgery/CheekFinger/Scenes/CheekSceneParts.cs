using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>The objects the cheek scene's builders hand to each other while the scene is put together.</summary>
public sealed class CheekSceneParts
{
    /// <summary>The level's canvas.</summary>
    public required RectTransform Canvas { get; init; }

    /// <summary>The level manager.</summary>
    public required CheekSurgeryManager Manager { get; init; }

    /// <summary>The cheek patch: every face skin state, target and snapped tool lives in its frame.</summary>
    public RectTransform FacePatch { get; set; } = null!;

    /// <summary>The donor spot on the leg, in the same way.</summary>
    public RectTransform LegPatch { get; set; } = null!;

    /// <summary>The marker outline on the face.</summary>
    public GameObject FaceMarkerLine { get; set; } = null!;

    /// <summary>The cut line on the face.</summary>
    public GameObject FaceCutLine { get; set; } = null!;

    /// <summary>The marker outline on the leg.</summary>
    public GameObject LegMarkerLine { get; set; } = null!;

    /// <summary>The cut line on the leg.</summary>
    public GameObject LegCutLine { get; set; } = null!;

    /// <summary>The iodine stain.</summary>
    public Image IodineStain { get; set; } = null!;

    /// <summary>The new skin laid into the cheek.</summary>
    public GameObject NewSkin { get; set; } = null!;

    /// <summary>The stitch marks over the new skin (the stitches and the sewing hints are its children).</summary>
    public GameObject StitchMarks { get; set; } = null!;

    /// <summary>The twelve stitches in sewing order.</summary>
    public GameObject[] Stitches { get; set; } = [];

    /// <summary>The skin tray that carries the healthy piece from the leg to the face.</summary>
    public GameObject SkinTray { get; set; } = null!;

    /// <summary>The healthy piece lying on the skin tray.</summary>
    public GameObject SkinTrayPiece { get; set; } = null!;

    /// <summary>The dish that takes the burnt piece off the face.</summary>
    public GameObject WasteTray { get; set; } = null!;

    /// <summary>The burnt piece lying in the dish.</summary>
    public GameObject WasteTrayPiece { get; set; } = null!;

    /// <summary>Where the injection needle goes in.</summary>
    public GameObject InjectionSite { get; set; } = null!;

    /// <summary>The seam hint of the sewing step.</summary>
    public GameObject SewHint { get; set; } = null!;
}
