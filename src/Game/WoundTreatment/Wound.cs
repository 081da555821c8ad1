using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Tweening;
using Game.WoundTreatment;

namespace Pellwick;

/// <summary>
/// One wound of a wound group: its own sprite and collider, which the tool tips touch. The group applies its effect
/// through the operations below; a wound that reaches its end state is complete and tells its group.
/// </summary>
public sealed class Wound : Behaviour
{
    /// <summary>Seconds of the fades of a fill contact.</summary>
    public const float FillFadeSeconds = 0.2f;

    /// <summary>Seconds the wound object lives after a pimple pops.</summary>
    public const float PopHideSeconds = 1f;

    /// <summary>The wound has reached its end state (only ever goes from false to true).</summary>
    public bool isCompleted;

    /// <summary>The wound's own sprite.</summary>
    public SpriteRenderer? sprite;

    /// <summary>The wound's own collider, touched by the tool tips.</summary>
    public BoxCollider2D? boxCollider;

    /// <summary>The group (the parent object).</summary>
    public WoundProperties? woundProperties;

    /// <summary>The wound's hint marker, shown while a tool of its kind is held.</summary>
    public GameObject? Hint;

    /// <summary>A pimple popped: the patient winces.</summary>
    public static event Action? PainReaction;

    /// <summary>A fill contact that does not finish the wound: the scene's progress bar fills.</summary>
    public static event Action? Fillamountbar;

    /// <summary>Marks the wound complete, hides its hint and lets the group check whether all its wounds are done.</summary>
    public void Completion()
    {
        isCompleted = true;
        Hint?.SetActive(false);
        woundProperties?.CompleteCriteria();
    }

    /// <summary>
    /// A wipe: a wound already fainter than <paramref name="alphaFinishThreshold"/> fades away and completes when the
    /// fade ends; otherwise it loses <paramref name="alphaDropRate"/> of its alpha, the bar fills and the cotton sound plays.
    /// </summary>
    public void Fill(float alphaFinishThreshold, float alphaDropRate) => Wipe(alphaFinishThreshold, alphaDropRate, raiseBar: true, "Cotton");

    /// <summary>As <see cref="Fill"/> without the bar, with the laser sound.</summary>
    public void gunFill(float alphaFinishThreshold, float alphaDropRate) => Wipe(alphaFinishThreshold, alphaDropRate, raiseBar: false, "Laser");

    /// <summary>Shows the wound's sprite (cream dabbed on) and completes.</summary>
    public void On()
    {
        SetSpriteShown(true);
        Completion();
    }

    /// <summary>Hides the wound's sprite (zapped away) and completes.</summary>
    public void Off()
    {
        SetSpriteShown(false);
        Completion();
    }

    /// <summary>Snipped: the piece hops up, falls off the screen and is hidden; the wound completes at once.</summary>
    public void Cut()
    {
        AudioManager.For(this)?.Play("needlecut");
        var p = Transform.LocalPosition;
        var flight = this.CreateSequence();
        flight.AppendInterval(0.2f);
        flight.Append(Transform.TweenLocalMove(new Vector3(p.X - 0.5f, p.Y + 1f, p.Z), 0.2f).SetEase(Ease.OutSine));
        flight.Append(Transform.TweenLocalMove(new Vector3(p.X - 2f, p.Y - 10f, p.Z), 1f).SetEase(Ease.InSine));
        flight.OnComplete(() => GameObject.SetActive(false));
        Completion();
    }

    /// <summary>The wound fades out while its first child (the treated look) fades in; it completes at once.</summary>
    public void Splash()
    {
        sprite?.TweenFade(0f, 0.1f);
        FirstChildSprite()?.TweenFade(1f, 0.1f);
        Completion();
    }

    /// <summary>The first child (a plaster) appears with the bandage sound; the wound completes.</summary>
    public void ChildOn()
    {
        AudioManager.For(this)?.Play("bandage");
        FirstChild()?.SetActive(true);
        Completion();
    }

    /// <summary>
    /// Pops: completes first, the pop burst (first child) grows and fades, the patient winces, and the wound is
    /// hidden a second later.
    /// </summary>
    public void pimplepop()
    {
        Completion();
        Hint?.SetActive(false);
        if (FirstChild() is { } burst)
        {
            burst.Transform.TweenScale(1.5f, 0.3f).SetEase(Ease.Linear);
            burst.GetComponent<SpriteRenderer>()?.TweenFade(0f, 3f);
        }

        PainReaction?.Invoke();
        Invoke(nameof(HideWound), PopHideSeconds);
    }

    /// <summary>The cream mask's wound only sounds; the painter does the revealing.</summary>
    public void masking() => AudioManager.For(this)?.Play("BrightCreem");

    /// <summary>Hides the wound's object (the end of a pop).</summary>
    public void HideWound() => GameObject.SetActive(false);

    /// <summary>Drops every listener, for a new game.</summary>
    internal static void ResetRun()
    {
        PainReaction = null;
        Fillamountbar = null;
    }

    private void Wipe(float alphaFinishThreshold, float alphaDropRate, bool raiseBar, string sound)
    {
        if (sprite is null)
        {
            return;
        }

        var alpha = sprite.Color.A;
        if (alpha < alphaFinishThreshold)
        {
            sprite.TweenFade(0f, FillFadeSeconds).OnComplete(FinishWipe);
            return;
        }

        if (raiseBar)
        {
            Fillamountbar?.Invoke();
        }

        sprite.TweenFade(alpha - alphaDropRate, FillFadeSeconds);
        AudioManager.For(this)?.Play(sound);
    }

    private void FinishWipe()
    {
        if (boxCollider is not null)
        {
            boxCollider.Enabled = false;
        }

        if (!isCompleted)
        {
            Completion();
        }
    }

    private void SetSpriteShown(bool shown)
    {
        if (sprite is not null)
        {
            sprite.Enabled = shown;
        }
    }

    private GameObject? FirstChild() => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    private SpriteRenderer? FirstChildSprite() => FirstChild()?.GetComponent<SpriteRenderer>();
}
