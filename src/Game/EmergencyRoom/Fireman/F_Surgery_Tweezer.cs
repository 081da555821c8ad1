using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.FiremanSurgery;

/// <summary>
/// The fireman's tweezer: on the damaged tissue it closes on it, lifts it out (the clean tissue below shows and the
/// cut line goes), carries it away below the tray and comes back empty; then the tray moves on, or the level ends
/// when the tweezer is the last tool.
/// </summary>
public sealed class F_Surgery_Tweezer : FiremanHeldStep
{
    /// <summary>The object name of the tweezer's target.</summary>
    public const string TargetName = "TweezerCollider";

    /// <summary>Where the tweezer sits on its target: its tips on the tissue.</summary>
    public static readonly Vector3 OnTissue = new(-173f, 10f, 0f);

    /// <summary>Where it carries the tissue, below the tray.</summary>
    public static readonly Vector3 CarriedAway = new(10f, -500f, 0f);

    /// <summary>The closed tweezer (the large picture's first child), shown while it holds the tissue.</summary>
    public GameObject? tweezer_inposition;

    /// <summary>The laser's cut line, the damaged tissue piece and the clean tissue below it.</summary>
    public GameObject? laser_cut;

    public GameObject? damaged_tissue;
    public GameObject? tissue_underneath;

    /// <summary>True makes this step end the level.</summary>
    public bool isLastTool;

    /// <summary>First frame: the tray, the large picture, the closed tweezer and the manager.</summary>
    protected override void Start()
    {
        base.Start();
        tweezer_inposition = TrayIcon.Child(moving_tool, 0);
    }

    /// <inheritdoc/>
    protected override bool IsTarget(Collider2D other) => other.Name == TargetName;

    /// <summary>On the tissue: the snap, the grab sound; other contacts are ignored.</summary>
    protected override void OnTarget(Collider2D other)
    {
        FiremanSteps.SetOwnBox(this, false);
        FiremanSteps.SnapOnto(this, other, OnTissue, 0.1f, markChild: 2);
        StartCoroutine(nameof(TweezerAnimation));
        SoundControllerMulti.Live?.PlayTweezerHoldingGerms();
    }

    /// <summary>The grab at 0.11 s, away below the tray at 0.61 s, back at 1.11 s, and the hand-over at 1.61 s.</summary>
    public IEnumerator TweezerAnimation()
    {
        yield return new WaitForSeconds(0.11f);
        _Manager?.PlayFinishParticles(damaged_tissue?.Transform.Parent?.GameObject);
        Grab();
        yield return new WaitForSeconds(0.5f);
        TrayIcon.MoveTo(GameObject, CarriedAway, 0.4f, Ease.OutBack);
        yield return new WaitForSeconds(0.5f);
        TrayIcon.Show(damaged_tissue, false);
        TrayIcon.Show(moving_tool, false);
        TrayIcon.SetImage(GetComponent<Image>(), true);
        TrayIcon.MoveTo(GameObject, Vector3.Zero, 0.3f, Ease.OutBack);
        yield return new WaitForSeconds(0.5f);
        if (isLastTool)
        {
            _Manager?.StartCoroutine(nameof(FE_FSurgery_Manager.GameplayEnd_E));
        }
        else
        {
            _Manager?.ToolMoveOut();
        }
    }

    // The tissue goes with the tweezer, behind it, the closed tweezer shows and the wound below is clean.
    private void Grab()
    {
        if (damaged_tissue is not null)
        {
            damaged_tissue.Transform.SetParent(Transform, true);
            damaged_tissue.Transform.SetAsFirstSibling();
        }

        TrayIcon.SetImage(moving_tool, false);
        TrayIcon.SetImage(tweezer_inposition, true);
        TrayIcon.Show(laser_cut, false);
        TrayIcon.Show(damaged_tissue, true);
        TrayIcon.Show(tissue_underneath, true);
        Transform.SetParent(bottom_tray?.Transform, true);
    }
}
