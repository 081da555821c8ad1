using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;

namespace Game.EmergencyRoom.Kit.BloodCount;

/// <summary>
/// One half of the blood count's retractor: each half hooks into the cut at its own anchor, turned across it; once
/// the left one holds, the cut is pulled open a second later and the view moves in on the second close-up.
/// </summary>
public sealed class ForcepCollision_Blood : Behaviour
{
    /// <summary>The angle the halves turn to on the cut.</summary>
    public const float HookDegrees = 85f;

    /// <summary>The retractor's tray icon (the half's grandparent).</summary>
    public GameObject? tray_forcep;

    /// <summary>The side the opening pulls to local x 0.9.</summary>
    public GameObject? f_top;

    /// <summary>The side the opening pulls to local x -0.95.</summary>
    public GameObject? f_bottom;

    public Forceps? _forcep;

    public ToolsManager? _toolManager;

    /// <summary>The cut: its local x scale is the opening's width.</summary>
    public GameObject? cut;

    /// <summary>The hint hidden when the right half hooks on; may be empty.</summary>
    public GameObject? hint;

    public SwitchScene? _switchScene;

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
        if (Name == StomachSurgery.ForcepCollision_Stomach.RightHalf && other.Name == StomachSurgery.ForcepCollision_Stomach.RightAnchor)
        {
            hint?.SetActive(false);
            if (_forcep is not null)
            {
                _forcep.hasTopCollided = true;
            }

            RetractorSides.Hook(GameObject, other, new Vector3(0.65f, 0f, 0f), HookDegrees);
        }
        else if (Name == StomachSurgery.ForcepCollision_Stomach.LeftHalf && other.Name == StomachSurgery.ForcepCollision_Stomach.LeftAnchor)
        {
            if (tray_forcep is not null)
            {
                tray_forcep.Tag = ErTags.Untagged;
            }

            RetractorSides.Hook(GameObject, other, new Vector3(-0.65f, 0f, 0f), HookDegrees);
            StartCoroutine(nameof(ForcepAnimation));
        }
    }

    /// <summary>A second on, the cut opens wide as the view moves on to the second close-up; the tray moves on.</summary>
    public IEnumerator ForcepAnimation()
    {
        yield return new WaitForSeconds(1f);
        RetractorSides.Spread(f_top, f_bottom, cut, 0.9f, -0.95f, 1f);
        _switchScene?.StartCoroutine(nameof(SwitchScene.SwitchToZoomScene_2), 0.1f);
        _toolManager?.ToolOut();
        _toolManager?.PlayFinishParticles(Transform.Parent?.GameObject, Vector3.Zero);
    }

    /// <summary>Closes the retractor and takes it off; nothing in the levels asks for it.</summary>
    public IEnumerator ForcepBack() => RetractorSides.Withdraw(f_top, f_bottom, cut);
}
