using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Rules;

namespace Velmora;

/// <summary>
/// A target on the patient's face. When a tool's collider enters (or, for while-inside rows, overlaps) it, the row
/// of the rule table for the pair (tool name, target name) runs: it locks and places the tray, advances the step and
/// at the step's end sends the tray home, whose return row frees the next tray. The timed sequences the rows start
/// run on this component.
/// </summary>
public sealed partial class collisionDetect : Behaviour
{
    /// <summary>Seconds a spent tray takes from the start of its glide down until it is home.</summary>
    public const float MoveBackSeconds = 0.55f;

    /// <summary>The scene's clinic effect player, found on the first frame.</summary>
    public SoundEffectPlay? MSState;

    /// <summary>The zoomed view the nose lens opens.</summary>
    public GameObject? NoseZoomScreen;

    /// <summary>The stamp sprite of the lips marks.</summary>
    public string? circle;

    /// <summary>The tool panel the eye top light opens.</summary>
    public GameObject? Tool1Show;

    /// <summary>The bar of the thermometer readout.</summary>
    public Image? thermometerFill;

    /// <summary>Frame toggle of the stethoscope picture.</summary>
    public bool sthethAnim1;

    /// <summary>Frame toggle of the heart picture.</summary>
    public bool sthethAnim2;

    /// <summary>The blood-pressure readout.</summary>
    public int BpValue;

    /// <summary>The nose laser sequence has run on this target.</summary>
    public bool corountineOnce;

    /// <summary>The rows this target plays (every clinic row unless a test gives a table of its own).</summary>
    public RuleTable Rules { get; set; } = ClinicRules.Table;

    /// <summary>Finds the clinic effect player.</summary>
    protected override void Start() => MSState = Find("SoundEffects")?.GetComponent<SoundEffectPlay>();

    /// <summary>A tool's collider entered: its on-entry row runs.</summary>
    protected override void OnTriggerEnter2D(Collider2D other) => Run(other, RuleKind.OnEntry);

    /// <summary>A tool's collider overlaps on this physics step: its while-inside row runs.</summary>
    protected override void OnTriggerStay2D(Collider2D other) => Run(other, RuleKind.WhileInside);

    /// <summary>
    /// The way home of a spent tray: 0.55 s after the glide down began, the tray's return row puts it home and hands
    /// over; a follow-up waits its time more.
    /// </summary>
    public IEnumerator ToolMoveBack(GameObject tray)
    {
        yield return new WaitForSeconds(MoveBackSeconds);
        Log.Info("Move Back" + tray.Name);
        if (Rules.ReturnFor(tray.Name) is not { } row)
        {
            yield break;
        }

        var context = RuleContext.ForTray(this, tray);
        row.Effects.ApplyAll(context);
        if (row.FollowUp.Count > 0)
        {
            yield return new WaitForSeconds(row.FollowUpSeconds);
            row.FollowUp.ApplyAll(context);
        }
    }

    // A spent tray glides down by <via> on its way home; its return row runs once it is there.
    private void GlideHome(GameObject tray, Vector3 via)
    {
        ClinicObjects.Glide(tray, via, Fx.GlideSeconds);
        StartCoroutine(ToolMoveBack(tray));
    }

    private void GlideHome(string trayName, Vector3 via)
    {
        if (ClinicObjects.Find(Host, trayName) is { } tray)
        {
            GlideHome(tray, via);
        }
    }

    // A tray that worked on a tween of its own (a rub, a swing, a slide): after <wait> that tween goes, and after
    // <pause> more the tray glides home, with the star burst on <starsOn> first when one is named.
    private IEnumerator DropThenGlideHome(GameObject tray, float wait, float pause, Vector3 via, string? starsOn = null)
    {
        yield return new WaitForSeconds(wait);
        ClinicObjects.DropPositionTween(tray);
        yield return new WaitForSeconds(pause);
        if (starsOn is not null && ClinicObjects.Find(Host, starsOn) is { } spot)
        {
            ClinicObjects.PlayStarsOn(Host, spot);
        }

        GlideHome(tray, via);
    }

    private void Run(Collider2D other, RuleKind kind)
    {
        if (IsDestroyed || other.IsDestroyed || Rules.Find(other.GameObject.Name, Name, kind) is not { } rule)
        {
            return;
        }

        rule.Effects.ApplyAll(RuleContext.ForTool(this, other.GameObject));
    }
}
