using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The torch: a <see cref="MoveTool"/> that, dropped on the object named "TorchCollider", snaps there, lights up a
/// second later with a click and a sparkle, and goes back to the tray. In the throat scene lighting it up also
/// reveals the throat's injection points.
/// </summary>
public sealed class Eye_Torch : SnapOnTool
{
    /// <summary>The name of the torch's target.</summary>
    public const string TargetName = "TorchCollider";

    /// <summary>Where the torch settles on its target: above the mouth, turned to shine into it.</summary>
    public static readonly SnapPose Pose = new(new Vector3(-0.95f, 1.2f, 0f), 0.5f, -100f, TurnEase: Ease.InOutBack);

    /// <summary>The torch unlit.</summary>
    public SpriteRenderer? torch_off;

    /// <summary>The torch lit.</summary>
    public SpriteRenderer? torch_on;

    /// <summary>The drag hint, hidden at the snap.</summary>
    public GameObject? hint;

    /// <summary>Throat only: activated when the torch lights up.</summary>
    public GameObject? colliders;

    /// <summary>The target the torch snapped to.</summary>
    public GameObject? TorchCollider;

    /// <inheritdoc/>
    protected override string Target => TargetName;

    /// <inheritdoc/>
    protected override SnapPose Settle => Pose;

    /// <summary>The snap onto the target; any other contact is ignored.</summary>
    protected override void Snapped(Collider2D other)
    {
        TorchCollider = other.GameObject;
        hint?.SetActive(false);
        StartCoroutine(LightUp());
    }

    private IEnumerator LightUp()
    {
        yield return new WaitForSeconds(1f);
        var sound = SoundControllerMulti.Live;
        sound?.PlaySwitchOn();
        sound?.PlayTorch();
        SpriteToolMoves.SetRenderer(torch_off, false);
        SpriteToolMoves.SetRenderer(torch_on, true);
        if (Scenes.ActiveSceneName == SceneNames.Throat)
        {
            colliders?.SetActive(true);
        }

        _toolsManager?.PlayFinishParticles(TorchCollider, Vector3.Zero);
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 1.5f);
    }
}
