using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Timing;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.FiremanSurgery;

/// <summary>
/// The fireman's cotton: on the wound it stops where it touched and dabs the medicine on, raising the medicine's alpha
/// by 0.1 every 0.2 s until it is full (with the progress bar open); then the wound is clean, the cotton goes home, the
/// medicine fades and the tray moves on.
/// </summary>
public sealed class FSurgery_Cotton : FiremanStep
{
    /// <summary>The object name of the cotton's target.</summary>
    public const string TargetName = "CottonCollider";

    /// <summary>Where the cotton lies on the tray after its step.</summary>
    public static readonly Vector3 Home = new(0f, 30f, 0f);

    /// <summary>The target's image, taken on contact.</summary>
    public Image? medicine;

    /// <summary>The target image's colour, its alpha the running value.</summary>
    public Color medicine_color;

    /// <summary>Shown when the step ends.</summary>
    public GameObject? fireman_zoom;

    /// <summary>The progress bar has been opened for the current application.</summary>
    public bool Once;

    /// <summary>Shown while the medicine is being applied.</summary>
    public GameObject? applyMedicineAnimation;

    /// <summary>Hidden on contact.</summary>
    public Image? cottonImage;

    /// <inheritdoc/>
    protected override bool IsTarget(Collider2D other) => other.Name == TargetName;

    /// <summary>On the wound: the bar, the cotton held still, the dabbing; other contacts are ignored.</summary>
    protected override void OnTarget(Collider2D other)
    {
        if (!Once)
        {
            Once = true;
            ProgressBar.Live?.BarArrive();
        }

        medicine = other.GetComponent<Image>();
        medicine_color = medicine?.Color ?? Color.White;
        ProgressBar.Live?.FillingBar(0.1f);
        FSurgery_ToolMove1.canMove = false;
        TrayIcon.SetImage(cottonImage, false);
        TrayIcon.Show(applyMedicineAnimation, true);
        StartCoroutine(nameof(ApplyMedicineE), other);
    }

    /// <summary>One dab every 0.2 s, each 0.1 more alpha, until the medicine is full; then the step's end.</summary>
    public IEnumerator ApplyMedicineE(Collider2D target)
    {
        do
        {
            SoundControllerMulti.Live?.PlayCottonBudrubbingSound();
            medicine_color = medicine_color.WithAlpha(medicine_color.A + 0.1f);
            medicine?.Color = medicine_color;
            yield return new WaitForSeconds(0.2f);
        }
        while (medicine_color.A < 1f);

        TrayIcon.Show(applyMedicineAnimation, false);
        target.Enabled = false;
        Tag = ErTags.Untagged;
        _Manager?.PlayFinishParticles(target.GameObject);
        StartCoroutine(nameof(CottonBack));
        TrayIcon.Show(TrayIcon.Child(target.GameObject, 0), false);
        ProgressBar.Live?.BarBack();
        Once = false;
    }

    /// <summary>1 s on the medicine fades over 1.5 s and the cotton goes home; the tray moves on 0.61 s later.</summary>
    public IEnumerator CottonBack()
    {
        yield return new WaitForSeconds(1f);
        medicine?.CrossFadeAlpha(0f, 1.5f, false);
        yield return FiremanSteps.Home(this, null, Home, 0.35f, CarriedToolParts.FirstChild(Transform));
        yield return new WaitForSeconds(0.25f);
        _Manager?.ToolMoveOut();
        TrayIcon.Show(fireman_zoom, true);
    }
}
