using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.BloodCount;

/// <summary>
/// The blood counter: dropped on the object named "MachineCollider" it clips on, the sample shows in its window over
/// 3 s, and it counts up from 0.0 to 3.8 a tenth every 0.1 s with a click each; then the number turns red and blinks
/// four times, and the counter goes back to the tray.
/// </summary>
public sealed class Blood_Machine : Behaviour
{
    /// <summary>The name of the counter's target.</summary>
    public const string TargetName = "MachineCollider";

    /// <summary>The name of the sample that shows as it is counted.</summary>
    public const string BloodName = "blood";

    /// <summary>The count the counter stops at.</summary>
    public const float CountTo = 3.8f;

    /// <summary>Where the counter clips on, the target's ring (first child) switched off then.</summary>
    public static readonly SnapPose Pose = new(new Vector3(-0.03f, -1.53f, 0f), 0.25f, Marker: new TargetMark(0, SwitchOff: true));

    /// <summary>The counter's display.</summary>
    public Text? count_text;

    /// <summary>The value shown.</summary>
    public float count;

    /// <summary>The counter's drag component.</summary>
    public MoveTool? _moveTool;

    /// <summary>A hint hidden at the snap; may be empty.</summary>
    public GameObject? hint;

    /// <summary>The display's number for a count: one decimal, at least one digit before the point.</summary>
    public static string Shown(float value) => string.Format(CultureInfo.InvariantCulture, "{0:#0.0}", value);

    /// <summary>Arrival: the count starts at nothing; takes its drag component.</summary>
    protected override void Start()
    {
        count = 0f;
        _moveTool = GetComponent<MoveTool>();
    }

    /// <summary>The counter on its target: it clips on, the sample starts to show and the counting starts.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName || CompareTag(ErTags.Untagged))
        {
            return;
        }

        hint?.SetActive(false);
        ToolSnap.Onto(GameObject, other, Pose);
        StartCoroutine(nameof(StartBloodCount));
        StartCoroutine(nameof(ShowBlood));
        SoundControllerMulti.Live?.PlayAttachCounter();
    }

    /// <summary>The sample: clear at once, then after half a second it shows over 3 s.</summary>
    public IEnumerator ShowBlood()
    {
        var blood = Find(BloodName);
        if (blood is null)
        {
            yield break;
        }

        NamedTween.FadeTo(blood, TweenArgs.Of("alpha", 0f, "time", 0f));
        yield return new WaitForSeconds(0.5f);
        SpriteToolMoves.SetRenderer(blood.GetComponent<SpriteRenderer>(), true);
        NamedTween.FadeTo(blood, TweenArgs.Of("alpha", 1f, "time", 3f));
    }

    /// <summary>A second on, the count runs up with a click a tenth; then the red number blinks and the counter goes home.</summary>
    public IEnumerator StartBloodCount()
    {
        yield return new WaitForSeconds(1f);
        while (count < CountTo)
        {
            yield return new WaitForSeconds(0.1f);
            if (count_text is not null)
            {
                count_text.Value = Shown(count);
            }

            count += 0.1f;
            SoundControllerMulti.Live?.PlayOneShotBloodCounter();
        }

        yield return new WaitForSeconds(0.5f);
        if (count_text is not null)
        {
            count_text.Color = new Color(1f, 0f, 0f, 1f);
        }

        yield return new WaitForSeconds(0.3f);
        yield return Blink();
        _moveTool?._toolManager?.PlayFinishParticles(Transform.Parent?.GameObject, Vector3.Zero);
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 0.1f);
    }

    // Four blinks of the red number, 0.3 s off and on each, the last one held a second.
    private IEnumerator Blink()
    {
        for (var i = 1; i <= 4; i++)
        {
            count_text?.GameObject.SetActive(false);
            yield return new WaitForSeconds(0.3f);
            count_text?.GameObject.SetActive(true);
            SoundControllerMulti.Live?.PlayRedNumBlinkCounter();
            yield return new WaitForSeconds(i < 4 ? 0.3f : 1f);
        }
    }
}
