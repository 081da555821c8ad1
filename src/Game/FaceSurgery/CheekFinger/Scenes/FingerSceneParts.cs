using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// What the finger view's builder made, handed complete to the tray tools: the manager, the patient's hand (the
/// bandage, the targets and the parked tools live in its frame), the old bandage's canvas over the index finger with
/// its uncut and once-cut wraps, and the collect tray with the two halves lying in it.
/// </summary>
public sealed record FingerSceneParts(
    FingerSurgeryManager Manager,
    RectTransform Hand,
    RectTransform Bandage,
    Image FullBandage,
    Image CutBandage,
    GameObject CollectTray,
    GameObject CollectedLeft,
    GameObject CollectedRight);

/// <summary>
/// What the joint panel's builder made, handed complete to its tray: the joints' keeper, the inner tool's cycling
/// hint (one glove per joint), the laser's hint (one target ring per joint) and the lower-collider objects of the five
/// joints in the order of the layout.
/// </summary>
public sealed record FingerJointParts(
    InnerJointManager Joints,
    HintParentInnerTool InnerHint,
    LaserToolHint LaserHint,
    IReadOnlyList<GameObject> JointLowers);
