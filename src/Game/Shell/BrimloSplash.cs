using System.Collections;
using Engine.Animation;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// The studio splash, the first scene: it reveals the logo, wakes its two animations, holds for 5 s of real time and
/// then loads the framework's start-up scene, "PreSplash".
/// </summary>
public sealed class BrimloSplash : Behaviour
{
    public Image? fade;
    public Animator? anim1;
    public Animator? anim2;

    /// <summary>First frame: the splash sequence starts.</summary>
    protected override void Start() => StartCoroutine(nameof(loadSplash));

    private IEnumerator loadSplash()
    {
        fade?.TweenFade(0f, 0.5f);
        yield return new WaitForSeconds(0.2f);
        anim1?.Enabled = true;
        anim2?.Enabled = true;
        yield return new WaitForSecondsRealtime(5f);
        fade?.TweenFade(1f, 0.5f);
        Scenes.LoadScene(SceneNames.PreSplash);
    }
}
