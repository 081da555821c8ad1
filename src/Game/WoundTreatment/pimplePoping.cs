using Engine.Core;
using Engine.Tweening;

namespace Game.WoundTreatment;

/// <summary>A pimple that pops when a scene binding asks: it swells to twice its size and is gone a second later.</summary>
public sealed class pimplePoping : Behaviour
{
    /// <summary>Swells over 0.3 s and hides the object a second later.</summary>
    public void pimplePop()
    {
        Transform.TweenScale(2f, 0.3f).SetEase(Ease.Linear);
        Invoke(nameof(Hide), 1f);
    }

    /// <summary>Hides the pimple.</summary>
    public void Hide() => GameObject.SetActive(false);
}
