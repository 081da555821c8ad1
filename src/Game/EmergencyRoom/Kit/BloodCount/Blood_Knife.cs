using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.BloodCount;

/// <summary>
/// The blood count's knife on its tray icon: dropped on the object named "KnifeCollider" the moving knife snaps onto
/// the arm and draws its cut at once (<see cref="DragKnife"/>), while the icon waits hidden in its place on the tray.
/// </summary>
public sealed class Blood_Knife : Behaviour
{
    /// <summary>Where the moving knife settles on its target, the target's ring (third child) switched off then.</summary>
    public static readonly SnapPose Pose = new(new Vector3(-0.33f, -1.55f, 0f), 0.1f, -5f, Marker: new TargetMark(2, SwitchOff: true));

    /// <summary>The cut on the moving knife.</summary>
    public DragKnife? dragKnife;

    /// <summary>The moving knife (child 0).</summary>
    public GameObject? moving_tool;

    /// <summary>A hint hidden at the snap; may be empty.</summary>
    public GameObject? hint;

    /// <summary>Arrival: takes the moving knife.</summary>
    protected override void Start() => moving_tool = CarriedToolParts.FirstChild(Transform);

    /// <summary>The snap onto the knife's target and the start of the cut; any other contact is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != Stomach.Knife.TargetName || moving_tool is null)
        {
            return;
        }

        hint?.SetActive(false);
        ToolSnap.Onto(GameObject, other, Pose, moving_tool);
        moving_tool.Transform.LocalScale = Vector3.One;
        moving_tool.Tag = ErTags.MoveToolTag;
        TrayPlace.Of(this);
        SoundControllerMulti.Live?.PlayCollisionSound();
        dragKnife?.hintChild?.SetActive(true);
        dragKnife?.DrawCut();
    }
}
