using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The full-screen dark sprite of the sprite-tool scenes: it clears on the scene's first frame, and darkens and
/// clears again to hide a change of view or a scene change. Its fades name no ease, so they take the default of the
/// emergency room's tweens, out-expo.
/// </summary>
public sealed class FadeSP : Behaviour
{
    /// <summary>The last fader that started.</summary>
    public static FadeSP? _fade;

    /// <summary>The full-screen sprite on the fader's own object.</summary>
    public SpriteRenderer? imgOfFade;

    /// <summary>The current scene's fader, or null when it is gone.</summary>
    public static FadeSP? Live => _fade.AliveOrNull();

    /// <summary>First frame: becomes the fader and reveals the scene.</summary>
    protected override void Start()
    {
        _fade = this;
        imgOfFade = GetComponent<SpriteRenderer>();
        FadeOut();
    }

    /// <summary>Clears the screen over 1 s.</summary>
    public void FadeOut()
    {
        if (Picture is { } picture)
        {
            picture.Enabled = true;
            picture.TweenFade(0f, 1f).SetEase(NamedTween.DefaultEase);
        }
    }

    /// <summary>Dark over 1 s, then clear over 1 s from 1.2 s: fully covered from 1 s to 1.2 s after the call.</summary>
    public void FadeInFadeOut()
    {
        if (Picture is not { } picture)
        {
            return;
        }

        picture.Enabled = true;
        picture.TweenFade(1f, 1f).SetEase(NamedTween.DefaultEase);
        picture.TweenFade(0f, 1f).SetDelay(1.2f).SetEase(NamedTween.DefaultEase);
    }

    private SpriteRenderer? Picture => imgOfFade ??= GetComponent<SpriteRenderer>();
}
