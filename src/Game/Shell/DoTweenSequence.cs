using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// Plays a list of steps one after another on its own canvas object: each waits its delay, then scales the object
/// or moves its anchored position to a target. It plays when created, at every enable or on request, and runs the
/// scene's listeners when a sequence made at an enable completes. Builders set its fields on an inactive object.
/// </summary>
public sealed class DoTweenSequence : Behaviour
{
    /// <summary>When the steps play by themselves.</summary>
    public enum CallType { WhenCreated, WhenEnabled, Manual }

    /// <summary>One step.</summary>
    public sealed class SequenceAppending
    {
        /// <summary>What a step animates.</summary>
        public enum AnimationType { DoScale, DoAnchorPos }

        public AnimationType animationType = AnimationType.DoAnchorPos;
        public Ease easeType = Ease.InOutSine;
        public Vector3 To;
        public float duration = 1f;
        public float delay;
    }

    public TweenSequence? sequence;
    public CallType callType;
    public List<SequenceAppending> sequenceAppendings = [];
    public GameEvent OnCompleteCallbacks = new();

    /// <summary>On creation: a new empty sequence, which the steps join for <see cref="CallType.WhenCreated"/>.</summary>
    protected override void Awake()
    {
        sequence = this.CreateSequence();
        if (callType == CallType.WhenCreated)
        {
            PlaySequenceAnimation();
            Log.Info(Name);
        }
    }

    /// <summary>
    /// Each enable: a new sequence that runs the listeners when it completes (an earlier one keeps playing); the
    /// steps join it for <see cref="CallType.WhenEnabled"/>.
    /// </summary>
    protected override void OnEnable()
    {
        sequence = this.CreateSequence().OnComplete(OnCompleteCallbacks.Invoke);
        if (callType == CallType.WhenEnabled)
        {
            PlaySequenceAnimation();
        }
    }

    /// <summary>Appends every step to the latest sequence: its delay, then its tween.</summary>
    public void PlaySequenceAnimation()
    {
        if (sequence is null)
        {
            return;
        }

        foreach (var step in sequenceAppendings)
        {
            sequence.AppendInterval(step.delay);
            sequence.Append(StepTween(step));
        }
    }

    private Tween StepTween(SequenceAppending step)
    {
        if (step.animationType == SequenceAppending.AnimationType.DoScale)
        {
            return Transform.TweenScale(step.To, step.duration).SetEase(step.easeType);
        }

        return Transform is RectTransform rect
            ? rect.TweenAnchorPos(new Vector2(step.To.X, step.To.Y), step.duration).SetEase(step.easeType)
            : Transform.TweenLocalMove(step.To with { Z = Transform.LocalPosition.Z }, step.duration).SetEase(step.easeType);
    }
}
