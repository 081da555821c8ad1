using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.UI;
using Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// One retractor jaw of the ribcage or the knee: the first jaw attaches on its place, the second on its own, which
/// starts the spreading (<see cref="StrecherAnimation"/>); the tissue stick's put-back later starts the closing
/// (<c>StrecherBack</c>). Each level names its jaws and places, where a jaw sits on its place, and its timings.
/// </summary>
public abstract class RetractorJaw<TManager> : Behaviour
    where TManager : TrayToolsManager
{
    /// <summary>The retractor icon (the jaw's parent at the start).</summary>
    public GameObject? tray_forcep;

    public G1_D_Forcep? _forcep;

    /// <summary>The open-wound picture.</summary>
    public Image? openwound_img;

    /// <summary>The open wound's mask.</summary>
    public Image? mask_img;

    public TManager? _toolsManager;

    /// <summary>The object names of the first jaw and its place.</summary>
    protected abstract (string Jaw, string Place) First { get; }

    /// <summary>The object names of the second jaw and its place.</summary>
    protected abstract (string Jaw, string Place) Second { get; }

    /// <summary>First frame: the icon, the retractor and the manager.</summary>
    protected override void Start()
    {
        tray_forcep = Transform.Parent?.GameObject;
        _forcep = FindObjectOfType<G1_D_Forcep>();
        _toolsManager = FindObjectOfType<TManager>();
    }

    /// <summary>The first jaw on its place, or the second jaw on its place (which starts the spreading).</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var first = Name == First.Jaw && other.Name == First.Place;
        if (!first && !(Name == Second.Jaw && other.Name == Second.Place))
        {
            return;
        }

        RetractorSteps.Attach(GameObject, other, AttachedAt(first), _forcep, first);
        HideMark(TrayIcon.Child(other.GameObject, 0));
        if (!first)
        {
            StartCoroutine(nameof(StrecherAnimation));
        }
    }

    /// <summary>The spreading, once both jaws are on.</summary>
    public abstract IEnumerator StrecherAnimation();

    /// <summary>Where the first or the second jaw sits on its place.</summary>
    protected abstract Vector3 AttachedAt(bool first);

    /// <summary>Hides the mark of a place once its jaw is on.</summary>
    protected abstract void HideMark(GameObject? mark);
}
