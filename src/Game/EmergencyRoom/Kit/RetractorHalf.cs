using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// One half of a two-half retractor (the stomach's and the blood count's): the right half hooks onto the anchor
/// right of the cut and lets the forceps bring out the left one; the left half hooks onto the left anchor, takes the
/// tray icon out of play and starts the opening (<see cref="OpenCut"/>). Every other meeting is ignored.
/// </summary>
public abstract class RetractorHalf : Behaviour
{
    /// <summary>The half dragged first.</summary>
    public const string RightHalf = "forcep_right";

    /// <summary>The half dragged second.</summary>
    public const string LeftHalf = "forcep_left";

    /// <summary>The right half's anchor.</summary>
    public const string RightAnchor = "ForcepColl_right";

    /// <summary>The left half's anchor.</summary>
    public const string LeftAnchor = "ForcepColl_left";

    /// <summary>The retractor's tray icon (the half's grandparent).</summary>
    public GameObject? tray_forcep;

    /// <summary>The side the opening pulls to the right.</summary>
    public GameObject? f_top;

    /// <summary>The side the opening pulls to the left.</summary>
    public GameObject? f_bottom;

    public Forceps? _forcep;

    public ToolsManager? _toolManager;

    /// <summary>The cut: its local x scale is the opening's width.</summary>
    public GameObject? cut;

    public SwitchScene? _switchScene;

    /// <summary>The angle a half turns to on its anchor; none keeps it as it is.</summary>
    protected virtual float? HookTurn => null;

    /// <summary>The name of the coroutine the hooked left half starts.</summary>
    protected abstract string OpenCut { get; }

    /// <summary>First showing: takes the tray icon and the forceps, manager and view switcher.</summary>
    protected override void Start()
    {
        tray_forcep = Transform.Parent?.Parent?.GameObject;
        _forcep = FindObjectOfType<Forceps>();
        _toolManager = FindObjectOfType<ToolsManager>();
        _switchScene = FindObjectOfType<SwitchScene>();
    }

    /// <summary>A half on its own anchor hooks on; every other meeting is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Name == RightHalf && other.Name == RightAnchor)
        {
            RightHooking();
            if (_forcep is not null)
            {
                _forcep.hasTopCollided = true;
            }

            RetractorSides.Hook(GameObject, other, new Vector3(0.65f, 0f, 0f), HookTurn);
        }
        else if (Name == LeftHalf && other.Name == LeftAnchor)
        {
            if (tray_forcep is not null)
            {
                tray_forcep.Tag = ErTags.Untagged;
            }

            LeftHooking();
            RetractorSides.Hook(GameObject, other, new Vector3(-0.65f, 0f, 0f), HookTurn);
            StartCoroutine(OpenCut);
        }
    }

    /// <summary>What a kind of retractor does as its right half hooks on, before it moves.</summary>
    protected virtual void RightHooking()
    {
    }

    /// <summary>What a kind of retractor does as its left half hooks on, while it is still where it was dropped.</summary>
    protected virtual void LeftHooking()
    {
    }
}
