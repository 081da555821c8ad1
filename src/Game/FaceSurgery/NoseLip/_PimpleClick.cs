using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>A pimple on the nose: it pops only while the face is zoomed in and two fingers are down at once.</summary>
public sealed class _PimpleClick : Behaviour
{
    /// <summary>The popped pimple's picture.</summary>
    public const string PoppedSprite = "Nose gameplay/lips-10";

    public GameObject? Manager;

    /// <summary>The pimple has popped.</summary>
    public bool isSqueezed;

    public NoseSurgeryManagerScript? _noseSurgeryManagerScript;
    public SoundController? _soundContoller;

    /// <summary>First frame: the manager and the sound controller.</summary>
    protected override void Start()
    {
        _noseSurgeryManagerScript = Manager?.GetComponent<NoseSurgeryManagerScript>();
        _soundContoller = SoundController.For(this);
    }

    /// <summary>Bound to the pimple's pointer down with its image: pops when zoomed and both fingers are down.</summary>
    public void PointerDown(GameObject image)
    {
        var manager = _noseSurgeryManagerScript;
        if (isSqueezed || manager is not { leftDown: true, rightDown: true, isZoom: true })
        {
            return;
        }

        isSqueezed = true;
        image.GetComponent<Image>()?.LoadSprite(PoppedSprite);
        StartCoroutine(ImagePopped());
    }

    /// <summary>The pop bounce, then the manager is told and the pop sounds.</summary>
    public IEnumerator ImagePopped()
    {
        NoseTweens.ScaleTo(GameObject, new Vector3(1.3f), 0.15f, Ease.OutBack);
        yield return new WaitForSeconds(0.13f);
        NoseTweens.ScaleTo(GameObject, Vector3.One, 0.15f, Ease.OutBack);
        yield return new WaitForSeconds(0.13f);
        _noseSurgeryManagerScript?.PimpleSplash();
        _soundContoller?.PlayGermsKillingPuchukSound();
    }
}
