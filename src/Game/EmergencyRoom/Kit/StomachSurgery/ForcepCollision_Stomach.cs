using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// One half of the stomach's retractor. The right half hooks onto "ForcepColl_right" and lets the forceps bring out
/// the left one; the left half hooks onto "ForcepColl_left", and a second later the cut is pulled open, the view
/// moves in on the opened belly and the tray moves on. Much later the needle asks it to withdraw
/// (<see cref="ForcepBack"/>): the cut narrows and the sides go out of the picture.
/// </summary>
public sealed class ForcepCollision_Stomach : Behaviour
{
    /// <summary>The half dragged first.</summary>
    public const string RightHalf = "forcep_right";

    /// <summary>The half dragged second.</summary>
    public const string LeftHalf = "forcep_left";

    /// <summary>The right half's anchor.</summary>
    public const string RightAnchor = "ForcepColl_right";

    /// <summary>The left half's anchor.</summary>
    public const string LeftAnchor = "ForcepColl_left";

    /// <summary>The forceps' tray icon (the half's grandparent).</summary>
    public GameObject? tray_forcep;

    /// <summary>The side the opening pulls to local x 0.75.</summary>
    public GameObject? f_top;

    /// <summary>The side the opening pulls to local x -0.75.</summary>
    public GameObject? f_bottom;

    public Forceps? _forcep;

    public ToolsManager? _toolManager;

    /// <summary>The cut: its local x scale is the opening's width.</summary>
    public GameObject? cut;

    public SwitchScene? _switchScene;

    /// <summary>Where the opening's sparkle plays: the left half's parent before it hooks on.</summary>
    public GameObject? forParticles;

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
            if (_forcep is not null)
            {
                _forcep.hasTopCollided = true;
            }

            RetractorSides.Hook(GameObject, other, new Vector3(0.65f, 0f, 0f));
        }
        else if (Name == LeftHalf && other.Name == LeftAnchor)
        {
            if (tray_forcep is not null)
            {
                tray_forcep.Tag = ErTags.Untagged;
            }

            forParticles = Transform.Parent?.GameObject;
            RetractorSides.Hook(GameObject, other, new Vector3(-0.65f, 0f, 0f));
            StartCoroutine(nameof(ForcepAnimation));
        }
    }

    /// <summary>A second on, the cut opens wide as the view moves in on it, with sparkles and confetti; the tray moves on.</summary>
    public IEnumerator ForcepAnimation()
    {
        yield return new WaitForSeconds(1f);
        RetractorSides.Spread(f_top, f_bottom, cut, 0.75f, -0.75f, 1f);
        _switchScene?.StartCoroutine(nameof(SwitchScene.SwitchToZoomScene), 0.1f);
        _toolManager?.ToolOut();
        var sound = SoundControllerMulti.Live;
        sound?.particlesEffect();
        sound?.PlayCutOpen();
        ToolsManager.Live?.wellDoneParticles?.Play();
        _toolManager?.PlayFinishParticles(forParticles, Vector3.Zero);
    }

    /// <summary>The withdrawal the needle asks for: the cut narrows and the sides are pulled out of the picture.</summary>
    public IEnumerator ForcepBack() => RetractorSides.Withdraw(f_top, f_bottom, cut);
}
