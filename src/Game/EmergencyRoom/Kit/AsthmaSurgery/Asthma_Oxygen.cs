using System.Numerics;
using Common;
using Engine.Core;
using Engine.Particles;
using Engine.Physics2D;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.AsthmaSurgery;

/// <summary>
/// The oxygen mask: a <see cref="MoveTool"/> that, dropped on the patient's face, gives oxygen for three seconds with a
/// hiss and bubbles; then it goes back to the tray, the patient stops frowning and rests with the eyes closed.
/// </summary>
public sealed class Asthma_Oxygen : Behaviour
{
    /// <summary>The name of the mask's target; its first child marks it.</summary>
    public const string TargetName = "OxygenCollider";

    /// <summary>Where the mask settles on the face.</summary>
    public static readonly SnapPose Pose = new(new Vector3(-0.06f, -0.2f, 0f), 0.25f, Marker: new TargetMark(0));

    /// <summary>How long the patient breathes the oxygen.</summary>
    public const float BreathingSeconds = 3f;

    /// <summary>The mask's own drag component.</summary>
    public MoveTool? _moveTool;

    /// <summary>The patient's blink, stopped (eyes closed) once the patient breathes easily.</summary>
    public CharEye_SP? _eyeAnim;

    /// <summary>The oxygen bubbling from the mask.</summary>
    public ParticleSystem? oxygenParticles;

    /// <summary>The patient's frowning, breathless face.</summary>
    public GameObject? angryExpression;

    /// <summary>The patient's calm face.</summary>
    public GameObject? normalExpression;

    public ToolsManager? _toolsManager;

    /// <summary>The snap onto the face starts the oxygen; any other contact is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!ToolSnap.OntoNamed(this, other, TargetName, Pose))
        {
            return;
        }

        SoundControllerMulti.Live?.PlayOxygenMaskSound();
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), BreathingSeconds);
        oxygenParticles?.Play();
        Invoke(nameof(StopOxygenSound), BreathingSeconds);
    }

    /// <summary>The oxygen ends: a sparkle, the hiss stops, the patient's face calms and the eyes close.</summary>
    public void StopOxygenSound()
    {
        _toolsManager?.PlayFinishParticles(Find(TargetName), Vector3.Zero);
        SoundControllerMulti.Live?.StopOxygenMaskSound();
        _eyeAnim?.StopEyeAnim();
        angryExpression?.SetActive(false);
        normalExpression?.SetActive(true);
        oxygenParticles?.Stop();
    }
}
