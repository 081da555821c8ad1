using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Game.Shell;

namespace Others;

/// <summary>
/// A canvas-image fader a scene may carry: the first one lives across scene loads and later copies destroy
/// themselves. Its alpha changes ignore the time scale; the waits before the image is switched off do not.
/// </summary>
public sealed class Fade : Behaviour
{
    /// <summary>The first fader created.</summary>
    public static Fade? _Fade;

    /// <summary>The image on its own object.</summary>
    public Image? imgOfFade;

    /// <summary>Reveal the scene 1 s after the first frame instead of at once.</summary>
    public bool delayFadeInStart;

    /// <summary>The first fader is kept (across loads when it has no parent); a later one destroys itself.</summary>
    protected override void Awake() => FirstKept.ClaimAcrossLoads(ref _Fade, this, wholeObject: true);

    /// <summary>First frame: the image on, then the reveal at once or a second later.</summary>
    protected override void Start()
    {
        imgOfFade = GetComponent<Image>();
        SetEnabled(true);
        if (delayFadeInStart)
        {
            Invoke(nameof(ScreenLoad), 1f);
        }
        else
        {
            ScreenLoad();
        }
    }

    /// <summary>Opaque at once, clear over 2 s, the image off 2 s later.</summary>
    public void ScreenLoad()
    {
        Alpha(1f, 0f);
        Alpha(0f, 2f);
        StartCoroutine(FadeImage.HideAfter(Picture, 2f));
    }

    /// <summary>The image on, clear at once, opaque over 1 s.</summary>
    public void FadeIn()
    {
        SetEnabled(true);
        Alpha(0f, 0f);
        Alpha(1f, 1f);
    }

    /// <summary>Opaque at once, clear over 1 s, the image off 1 s later.</summary>
    public void FadeOut()
    {
        Alpha(1f, 0f);
        Alpha(0f, 1f);
        StartCoroutine(FadeImage.HideAfter(Picture, 1f));
    }

    /// <summary>The image on, opaque over 0.5 s, clear again over 0.5 s from 0.6 s, off 1 s after that.</summary>
    public void FadeInFadeOut()
    {
        SetEnabled(true);
        Alpha(0f, 0f);
        Alpha(1f, 0.5f);
        StartCoroutine(ClearAfter());
    }

    private IEnumerator ClearAfter()
    {
        yield return new WaitForSeconds(0.6f);
        Alpha(0f, 0.5f);
        yield return new WaitForSeconds(1f);
        SetEnabled(false);
    }

    private Image? Picture => imgOfFade ??= GetComponent<Image>();

    private void Alpha(float alpha, float seconds) => Picture?.CrossFadeAlpha(alpha, seconds, true);

    private void SetEnabled(bool on) => Picture?.Enabled = on;
}
