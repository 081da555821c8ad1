using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>The objects the finger scene's builders hand to each other while the scene is put together.</summary>
public sealed class FingerSceneParts
{
    /// <summary>The level's canvas.</summary>
    public required RectTransform Canvas { get; init; }

    /// <summary>The level manager.</summary>
    public required FingerSurgeryManager Manager { get; init; }

    /// <summary>The patient's hand: the bandage, the targets and the parked tools live in its frame.</summary>
    public RectTransform Hand { get; set; } = null!;

    /// <summary>The old bandage's canvas over the index finger.</summary>
    public RectTransform Bandage { get; set; } = null!;

    /// <summary>The uncut bandage.</summary>
    public Image FullBandage { get; set; } = null!;

    /// <summary>The once-cut bandage.</summary>
    public Image CutBandage { get; set; } = null!;

    /// <summary>The collect tray with its two halves.</summary>
    public GameObject CollectTray { get; set; } = null!;

    /// <summary>The left half lying in the collect tray.</summary>
    public GameObject CollectedLeft { get; set; } = null!;

    /// <summary>The right half lying in the collect tray.</summary>
    public GameObject CollectedRight { get; set; } = null!;

    /// <summary>The joint panel's keeper.</summary>
    public InnerJointManager Joints { get; set; } = null!;

    /// <summary>The inner tool's cycling hint (one glove per joint).</summary>
    public HintParentInnerTool InnerHint { get; set; } = null!;

    /// <summary>The laser's hint (one target ring per joint).</summary>
    public LaserToolHint LaserHint { get; set; } = null!;

    /// <summary>The lower-collider objects of the five joints, in the order of the layout.</summary>
    public List<GameObject> JointLowers { get; } = [];
}
