using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The clips' target on the cut: the first clip goes on the left and brings the second clip onto the tray; the second
/// goes on the right, zooms the face in, pulls the cut open 2 s later and brings the next tool (or ends the level).
/// </summary>
public sealed class _ClipColliderScript : Behaviour
{
    public const string TargetTag = "_ClipColliderTag";
    public const string ToolTag = "_ClipTag";

    /// <summary>The held picture's name that marks the first clip.</summary>
    public const string FirstClip = "movingClip1";

    public static readonly Vector3 FirstPlacement = new(-92f, -4f, 0f);
    public static readonly Vector3 SecondPlacement = new(87f, -13f, 0f);
    public static readonly Vector3 FirstPulled = new(-112f, 0f, 0f);
    public static readonly Vector3 SecondPulled = new(111f, -14f, 0f);

    /// <summary>The second tray clip's size once its arrival pulse is over.</summary>
    public const float SecondClipScale = 0.84f;

    /// <summary>How much wider the cut is held open.</summary>
    public const float OpenWidth = 1.5f;

    public GameObject? trayClip2;
    public GameObject? Manager;

    /// <summary>The cut that widens when the clips pull it open.</summary>
    public GameObject? woundImage;

    public GameObject? clipHintGo;
    public NoseSurgeryManagerScript? _noseSurgeryManagerScript;
    public _ToolsMoveInScript? _toolsMoveInScript;
    public _ToolLockCount? _toolLockCount;
    public SoundController? _soundController;

    /// <summary>The second clip ends the level instead of bringing the next tool.</summary>
    public bool isLastTool;

    /// <summary>First frame: the manager, the tray parts and the sound controller.</summary>
    protected override void Start()
    {
        _noseSurgeryManagerScript = Manager?.GetComponent<NoseSurgeryManagerScript>();
        (_, _toolsMoveInScript, _toolLockCount, _, _soundController) = NoseTargetParts.Of(this, Manager);
    }

    /// <summary>A clip placed: the first on the left, the second on the right.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        _soundController?.PlayPopupWooshSound();
        Log.Info("Collide123");
        var clip = other.GameObject;
        NoseDropTarget.TakeOver(this, clip);
        other.Enabled = false;
        if (clip.Name == FirstClip)
        {
            PlaceFirst(clip);
        }
        else
        {
            PlaceSecond(clip);
        }
    }

    /// <summary>1 s on, the second tray clip's pulse is removed and its picture settles at 0.84.</summary>
    public IEnumerator DestroyScale(GameObject image) => NoseDropTarget.SettlePulse(this, trayClip2, image, 1f, new Vector3(SecondClipScale));

    /// <summary>2 s on, the two placed clips move apart and the cut widens to 1.5.</summary>
    public IEnumerator CutOpenAnimation()
    {
        yield return new WaitForSeconds(2f);
        if (Transform.ChildCount < 2)
        {
            yield break;
        }

        var first = Transform.GetChild(0).GameObject;
        var second = Transform.GetChild(1).GameObject;
        Log.Info("Stretch0 : " + first.Name);
        Log.Info("Stretch1 : " + second.Name);
        NoseTweens.MoveLocal(first, FirstPulled, 0.3f, Ease.OutBack);
        NoseTweens.MoveLocal(second, SecondPulled, 0.3f, Ease.OutBack);
        if (woundImage is not null)
        {
            var scale = woundImage.Transform.LocalScale;
            NoseTweens.ScaleTo(woundImage, scale with { X = OpenWidth }, 0.3f, Ease.OutBack);
        }
    }

    private void PlaceFirst(GameObject clip)
    {
        NoseTweens.MoveLocal(clip, FirstPlacement, 0.1f, Ease.OutBack);
        NoseTweens.TurnTo(clip, 272f, 0.1f);
        trayClip2?.SetActive(true);
        if (trayClip2 is { Transform.ChildCount: > 0 })
        {
            StartCoroutine(DestroyScale(trayClip2.Transform.GetChild(0).GameObject));
        }
    }

    private void PlaceSecond(GameObject clip)
    {
        clipHintGo?.SetActive(false);
        NoseTweens.MoveLocal(clip, SecondPlacement, 0.1f, Ease.OutBack);
        NoseTweens.TurnTo(clip, 88f, 0.1f);
        NoseDropTarget.Sparkle(_noseSurgeryManagerScript);
        StartCoroutine(nameof(CutOpenAnimation));
        _noseSurgeryManagerScript?.ZoomIn();
        NoseDropTarget.EndOrNext(_noseSurgeryManagerScript, isLastTool, () => NoseDropTarget.BringNext(_toolsMoveInScript));
    }
}
