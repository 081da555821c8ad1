using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// Drives the scene's full-screen fade image: reveals the scene when it starts, darkens the screen before a scene
/// change, and hides a change of view behind a short dark blink. Fades run in real time; the waits between them in
/// scaled time.
/// </summary>
public sealed class Fade : Behaviour
{
    /// <summary>The scene's fade: the first one created while no live one is held.</summary>
    public static Fade? _Fade;

    /// <summary>The image on the fade's own object, taken on its first frame.</summary>
    public Image? imgOfFade;

    /// <summary>The scene's live fade, or null.</summary>
    public static Fade? Live => _Fade.AliveOrNull();

    /// <summary>Claims the scene's fade slot when no live fade holds it.</summary>
    protected override void Awake() => FirstKept.TakeIfFree(ref _Fade, this);

    /// <summary>First frame: the image starts clear and the reveal runs.</summary>
    protected override void Start()
    {
        imgOfFade = GetComponent<Image>();
        SetOpacityNow(0f);
        ScreenLoad();
    }

    /// <summary>Darkens the screen over 1 s and keeps it dark.</summary>
    public void FadeIn()
    {
        EnableImage(true);
        SetOpacityNow(0f);
        FadeTo(1f, 1f);
    }

    /// <summary>Clears the screen over 1 s (the image stays enabled).</summary>
    public void FadeOut()
    {
        SetOpacityNow(1f);
        FadeTo(0f, 1f);
    }

    /// <summary>Dark and back again, hiding a change of view: fully dark from 1.0 s to 1.2 s, clear at 2.2 s.</summary>
    public void FadeInFadeOut()
    {
        EnableImage(true);
        StartCoroutine(Blink());
    }

    /// <summary>The reveal: opaque at once, clear over 2 s, the image disabled 2 s later.</summary>
    public void ScreenLoad()
    {
        SetOpacityNow(1f);
        FadeTo(0f, 2f);
        StartCoroutine(FadeImage.HideAfter(Picture, 2f));
    }

    private IEnumerator Blink()
    {
        SetOpacityNow(0f);
        FadeTo(1f, 1f);
        yield return new WaitForSeconds(1.2f);
        FadeTo(0f, 1f);
        yield return new WaitForSeconds(1f);
        EnableImage(false);
    }

    /// <summary>The fade image; a call that comes before the first frame takes it at once.</summary>
    private Image? Picture => imgOfFade ??= GetComponent<Image>();

    private void SetOpacityNow(float alpha) => Picture?.CrossFadeAlpha(alpha, 0f, true);

    private void FadeTo(float alpha, float seconds) => Picture?.CrossFadeAlpha(alpha, seconds, true);

    private void EnableImage(bool enabled) => Picture?.Enabled = enabled;
}
