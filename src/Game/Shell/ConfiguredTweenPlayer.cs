using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>
/// Plays one tween configured entirely in the scene on its own object: a move, rotation or scale to or from a value,
/// a shake or a punch, when the object is created, at every enable, or on request; it can also play back to the
/// values the object had when it was created. It never stops a tween it started. The clinic's and the emergency
/// room's players are this one mechanism under their own names. Builders add it to an inactive object, set its
/// fields, then activate the object, since creation and the first enable read them.
/// </summary>
public abstract class ConfiguredTweenPlayer : Behaviour
{
    /// <summary>When the tween plays by itself.</summary>
    public enum CallType { WhenCreated, WhenEnabled, Manual }

    /// <summary>Which tween.</summary>
    public enum TweenType { MoveTo, MoveFrom, RotateTo, RotateFrom, ScaleTo, ScaleFrom, ShakePosition, ShakeRotation, ShakeScale, PunchPosition, PunchRotation, PunchScale }

    /// <summary>At which moment the scene's listeners run.</summary>
    public enum CallbackTrigger { onstart, onupdate, oncomplete }

    /// <summary>Whether <see cref="duration"/> is a time or a speed.</summary>
    public enum DurationType { time, speed }

    /// <summary>The operation the tween library calls on this object for the scene's listeners.</summary>
    public const string CallbackOperation = nameof(InvokeEventCallback);

    public CallType callType;
    public bool useCallDelay;
    public float callDelayTime;
    public bool playFromInitialValues;
    public TweenType tweenType;
    public Vector3 tweenValue;
    public DurationType durationType;
    public float duration = 1f;
    public float delay;
    public Ease easeType = Ease.OutExpo;

    /// <summary>"none", "loop" or "pingPong", as the tween library names its loop types.</summary>
    public string loopType = "none";
    public bool isLocal = true;
    public bool ignoreTimeScale;
    public CallbackTrigger callbackTrigger = CallbackTrigger.oncomplete;
    public GameEvent eventCallbacks = new();
    public Vector3 initialPositionLocal;
    public Vector3 initialRotationLocal;
    public Vector3 initialScaleLocal;
    public Vector3 initialPositionWorld;
    public Vector3 initialRotationWorld;
    public Vector3 initialScaleWorld;
    public Vector3 reverseTweenValue;

    /// <summary>On creation: keeps the creation values and, for <see cref="CallType.WhenCreated"/>, plays once.</summary>
    protected override void Awake()
    {
        initialPositionLocal = Transform.LocalPosition;
        initialRotationLocal = Transform.LocalEulerAngles;
        initialScaleLocal = Transform.LocalScale;
        initialPositionWorld = Transform.Position;
        initialRotationWorld = Transform.EulerAngles;
        initialScaleWorld = Transform.LocalScale;
        if (callType == CallType.WhenCreated)
        {
            Invoke(nameof(PlayTween), useCallDelay ? callDelayTime : 0f);
        }
    }

    /// <summary>Each enable, for <see cref="CallType.WhenEnabled"/>: back to the creation values if asked, then plays.</summary>
    protected override void OnEnable()
    {
        if (callType != CallType.WhenEnabled)
        {
            return;
        }

        if (playFromInitialValues)
        {
            RestoreInitialValues();
        }

        Invoke(nameof(PlayTween), useCallDelay ? callDelayTime : 0f);
    }

    public void PlayTween() => Play(tweenValue, withCallback: true);

    /// <summary>Plays back to the creation values (shakes shake again at once; punches play as configured).</summary>
    public void PlayTweenReverse()
    {
        if (tweenType <= TweenType.ScaleFrom)
        {
            reverseTweenValue = CreationValue();
            Play(reverseTweenValue, withCallback: false);
        }
        else if (tweenType <= TweenType.ShakeScale)
        {
            Shake(TweenArgs.Of("amount", tweenValue, "time", duration));
        }
        else
        {
            PlayTween();
        }
    }

    /// <summary>Runs the scene's listeners; the tween library calls it by name.</summary>
    public void InvokeEventCallback() => eventCallbacks.Invoke();

    private void Play(Vector3 value, bool withCallback)
    {
        switch (tweenType)
        {
            case <= TweenType.ScaleFrom:
                Basic(value, withCallback);
                break;
            case <= TweenType.ShakeScale:
                Shake(TweenArgs.Of("amount", value, "time", duration, "delay", delay, CallbackKey, CallbackOperation));
                break;
            default:
                Punch(value);
                break;
        }
    }

    private void Basic(Vector3 value, bool withCallback)
    {
        var key = tweenType switch { <= TweenType.MoveFrom => "position", <= TweenType.RotateFrom => "rotation", _ => "scale" };
        var args = TweenArgs.Of(key, value, durationType == DurationType.speed ? "speed" : "time", duration, "delay", delay,
            "easetype", easeType, "looptype", loopType, "islocal", isLocal, "ignoretimescale", ignoreTimeScale);
        if (withCallback)
        {
            args[CallbackKey] = eventCallbacks.Count > 0 ? CallbackOperation : "";
        }

        _ = tweenType switch
        {
            TweenType.MoveTo => NamedTween.MoveTo(GameObject, args),
            TweenType.MoveFrom => NamedTween.MoveFrom(GameObject, args),
            TweenType.RotateTo => NamedTween.RotateTo(GameObject, args),
            TweenType.RotateFrom => NamedTween.RotateFrom(GameObject, args),
            TweenType.ScaleTo => NamedTween.ScaleTo(GameObject, args),
            _ => NamedTween.ScaleFrom(GameObject, args),
        };
    }

    private void Shake(TweenArgs args)
    {
        _ = tweenType switch
        {
            TweenType.ShakePosition => NamedTween.ShakePosition(GameObject, args),
            TweenType.ShakeRotation => NamedTween.ShakeRotation(GameObject, args),
            _ => NamedTween.ShakeScale(GameObject, args),
        };
    }

    private void Punch(Vector3 value)
    {
        var args = TweenArgs.Of("amount", value, "time", duration, "delay", delay, "easetype", easeType, "looptype", loopType,
            "space", isLocal ? "self" : "world", "ignoretimescale", ignoreTimeScale, CallbackKey, eventCallbacks.Count > 0 ? CallbackOperation : "");
        _ = tweenType switch
        {
            TweenType.PunchPosition => NamedTween.PunchPosition(GameObject, args),
            TweenType.PunchRotation => NamedTween.PunchRotation(GameObject, args),
            _ => NamedTween.PunchScale(GameObject, args),
        };
    }

    private string CallbackKey => callbackTrigger.ToString();

    private Vector3 CreationValue() => tweenType switch
    {
        <= TweenType.MoveFrom => isLocal ? initialPositionLocal : initialPositionWorld,
        <= TweenType.RotateFrom => isLocal ? initialRotationLocal : initialRotationWorld,
        _ => isLocal ? initialScaleLocal : initialScaleWorld,
    };

    private void RestoreInitialValues()
    {
        if (isLocal)
        {
            Transform.LocalPosition = initialPositionLocal;
            Transform.LocalEulerAngles = initialRotationLocal;
            Transform.LocalScale = initialScaleLocal;
            return;
        }

        Transform.Position = initialPositionWorld;
        Transform.EulerAngles = initialRotationWorld;
        Transform.LocalScale = initialScaleWorld;
    }
}
