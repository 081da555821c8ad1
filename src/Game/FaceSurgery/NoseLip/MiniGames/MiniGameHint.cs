using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// The opening hint of a mini game (what to do, and a hand showing how): it bobs while it is shown and goes away as
/// soon as the player has begun, or after a while if the player only watches.
/// </summary>
public sealed class MiniGameHint : Behaviour
{
    /// <summary>Seconds the hint stays when nobody touches the screen.</summary>
    public float showSeconds = 6f;

    /// <summary>The hand that shows the gesture; it swings between its place and this offset.</summary>
    public RectTransform? hand;

    /// <summary>How far the hand swings, in canvas units.</summary>
    public Vector2 handSwing = new(160f, 0f);

    /// <summary>
    /// When set, the hint stays until this holds (the bucket's first step), whatever the time and the presses: the
    /// game waits for the player to have made its move once.
    /// </summary>
    public Func<bool>? doneWhen;

    /// <summary>True once the hint has gone.</summary>
    public bool hidden;

    private float _shownFor;

    /// <summary>First frame: the hand starts swinging.</summary>
    protected override void Start()
    {
        if (hand is not null)
        {
            hand.TweenAnchorPos(hand.AnchoredPosition + handSwing, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>Every frame: gone at the first press, or once its time is up.</summary>
    protected override void Update()
    {
        _shownFor += Time.DeltaTime;
        var done = doneWhen is { } made ? made() : _shownFor >= showSeconds || Host.Input.GetMouseButtonDown(0);
        if (!hidden && done)
        {
            hidden = true;
            GameObject.SetActive(false);
        }
    }
}
