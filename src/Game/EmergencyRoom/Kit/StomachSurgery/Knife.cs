using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Game;
using Game.EmergencyRoom.Kit;
using Tessaly.Scripts.Other;

namespace Stomach;

/// <summary>
/// The stomach's skin knife on its tray icon: its arrival puts the patient to sleep (the blink stops with the eyes
/// closed), and dropped on the object named "KnifeCollider" the moving knife snaps there, live, waiting for the press
/// that starts its cut (<see cref="DragKnife"/>), while the icon waits hidden in its place on the tray.
/// </summary>
public sealed class Knife : Behaviour
{
    /// <summary>The name of the knife's target.</summary>
    public const string TargetName = "KnifeCollider";

    /// <summary>Where the moving knife settles on its target, its ring switched off once it is there.</summary>
    public static readonly SnapPose Pose = new(new Vector3(0.77f, -1.05f, 0f), 0.1f, -9.8f, Marker: new TargetMark(1, SwitchOff: true));

    /// <summary>The moving knife (child 0).</summary>
    public GameObject? moving_tool;

    /// <summary>The patient's blink.</summary>
    public CharEye_SP? _eye;

    /// <summary>Arrival: takes the moving knife and the patient's blink, and stops the blink.</summary>
    protected override void Start()
    {
        moving_tool = CarriedToolParts.FirstChild(Transform);
        _eye = FindObjectOfType<CharEye_SP>();
        StopEyeAnim();
    }

    /// <summary>In the stomach surgery the patient sleeps from the knife's arrival on; elsewhere the blink goes on.</summary>
    public void StopEyeAnim()
    {
        if (Scenes.ActiveSceneName == SceneNames.Stomach)
        {
            _eye?.StopEyeAnim();
        }
    }

    /// <summary>The snap onto the knife's target; any other contact is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName || moving_tool is null)
        {
            return;
        }

        var knife = moving_tool.GetComponent<DragKnife>();
        knife?.hintChild?.SetActive(true);
        ToolSnap.Onto(GameObject, other, Pose, moving_tool);
        moving_tool.Transform.LocalScale = Vector3.One;
        moving_tool.Tag = ErTags.MoveToolTag;
        TrayPlace.Of(this);
        SoundControllerMulti.Live?.PlayCollisionSound();
    }
}
