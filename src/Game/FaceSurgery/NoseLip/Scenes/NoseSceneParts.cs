using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>What the nose level's builders hand each other: the face's groups, its targets and the tray.</summary>
public sealed class NoseSceneParts
{
    public required RectTransform Canvas { get; init; }
    public required NoseSurgeryManagerScript Manager { get; init; }
    public RectTransform Face { get; set; } = null!;
    public RectTransform Wound { get; set; } = null!;
    public RectTransform SewArea { get; set; } = null!;
    public GameObject Tray { get; set; } = null!;
    public RectTransform Tools { get; set; } = null!;
    public Image Stain { get; set; } = null!;
    public Image[] Pimples { get; set; } = [];
    public Image MarkerLine { get; set; } = null!;
    public Image Cut { get; set; } = null!;
    public Image Gel { get; set; } = null!;
    public GameObject OpenCut { get; set; } = null!;
    public GameObject[] ScrewSpots { get; set; } = [];
    public GameObject[] Stitches { get; set; } = [];
    public GameObject SprayMist { get; set; } = null!;
    public GameObject CottonWipe { get; set; } = null!;
    public GameObject Grinding { get; set; } = null!;
    public GameObject PimpleHint { get; set; } = null!;

    public _MaskColliderScript Mask { get; set; } = null!;
    public _PyodineCollisionScript Iodine { get; set; } = null!;
    public _PimpleCollisionScript Spray { get; set; } = null!;
    public _InjectionColliderScript Injection { get; set; } = null!;
    public _CottonCollisionScript Cotton { get; set; } = null!;
    public _GelColliderScript GelTarget { get; set; } = null!;
    public _MarkerColliderScript Marker { get; set; } = null!;
    public _KnifeColliderScript Knife { get; set; } = null!;
    public _ClipColliderScript Clips { get; set; } = null!;
    public _CutterColliderScript Cutter { get; set; } = null!;
    public _SteelCollisionScript Steel { get; set; } = null!;
    public _ScrewCollisionScript[] Screws { get; set; } = [];
    public _DrillCollisionScript[] Drills { get; set; } = [];

    /// <summary>Each tray tool's target ring, by tool name; shown when the tool is ready, hidden when its target acts.</summary>
    public Dictionary<string, GameObject> Rings { get; } = [];

    /// <summary>Each tray tool's held picture, by its name.</summary>
    public Dictionary<string, GameObject> Held { get; } = [];
}
