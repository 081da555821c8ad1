using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Resources;
using Engine.Timing;

namespace Engine.UI;

/// <summary>
/// A canvas picture: sprite, colour, a separate fade factor that multiplies the colour's alpha, and a fill amount
/// clamped to 0..1 on every write. The component's enabled flag hides it (and stops it taking touches) without hiding
/// its object or its children.
/// </summary>
public class Image : Behaviour
{
    private float _fillAmount = 1f;
    private Sprite? _sprite;
    private Coroutine? _fade;

    /// <summary>The picture shown (null paints a plain rectangle of <see cref="Color"/>).</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            IsSpriteMissing = false;
        }
    }

    /// <summary>True after <see cref="LoadSprite"/> found no picture: a visible placeholder is drawn instead.</summary>
    public bool IsSpriteMissing { get; private set; }

    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour's alpha; cross-fades change this, not the colour.</summary>
    public float FadeFactor { get; set; } = 1f;

    /// <summary>The visible opacity: colour alpha times the fade factor.</summary>
    public float VisibleAlpha => Color.A * FadeFactor;

    /// <summary>How much of a filled image shows, always within 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether the image is drawn whole or filled.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>How a filled image fills.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts (0 = left/bottom/first edge, as the method defines).</summary>
    public int FillOrigin { get; set; }

    /// <summary>For radial fills: clockwise when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>When true the image takes pointer events and blocks what lies under it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Keeps the sprite's aspect inside the rect.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>A tint a control puts over the colour (a button's pressed state); white when none.</summary>
    public Color ControlTint { get; set; } = Color.White;

    /// <summary>The colour painted: colour times the control tint, alpha times the fade factor.</summary>
    public Color PaintedColor
    {
        get
        {
            var tinted = Color * ControlTint;
            return tinted with { A = tinted.A * FadeFactor };
        }
    }

    /// <summary>True while a cross-fade is running.</summary>
    public bool IsFading => _fade is { IsRunning: true };

    /// <summary>Shows the sprite at a resource path; a missing one is logged once and drawn as a placeholder.</summary>
    public void LoadSprite(string resourcePath)
    {
        Sprite = Host.Resources.LoadSprite(resourcePath);
        IsSpriteMissing = _sprite is null;
    }

    /// <summary>Sizes the rect to the sprite: one sprite pixel per canvas unit.</summary>
    public void SetNativeSize()
    {
        if (_sprite is not null && Transform is RectTransform rect)
        {
            rect.SetSize(_sprite.Size);
        }
    }

    /// <summary>
    /// Fades the fade factor from its current value to <paramref name="alpha"/> over <paramref name="duration"/>
    /// seconds, in real time when <paramref name="ignoreTimeScale"/> is set, else in game time. A new fade replaces a
    /// running one. A duration of 0, or an image whose object is inactive, jumps to the target at once.
    /// </summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        StopFade();
        if (duration <= 0f || !GameObject.ActiveInHierarchy)
        {
            FadeFactor = alpha;
            return;
        }

        _fade = StartCoroutine(Fade(FadeFactor, alpha, duration, ignoreTimeScale));
    }

    private void StopFade()
    {
        if (_fade is not null)
        {
            StopCoroutine(_fade);
            _fade = null;
        }
    }

    // The first step runs inside the call with this frame's delta, then one step per frame: a fade of d seconds at
    // frame step f reaches its target on the frame where the summed deltas first reach d.
    private IEnumerator Fade(float from, float to, float duration, bool ignoreTimeScale)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += ignoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
            FadeFactor = from + ((to - from) * Math.Clamp(elapsed / duration, 0f, 1f));
            yield return null;
        }

        FadeFactor = to;
    }

    /// <summary>The rect's size in canvas units (zero when the object has no rect transform).</summary>
    internal Vector2 RectSize => (Transform as RectTransform)?.RectSize ?? Vector2.Zero;
}
