using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// A tray that slides off the screen once the level's finish popup opens, so no spent tool, and no arrow over one,
/// shows behind the popup.
/// </summary>
public sealed class LeavesAtLevelEnd : Behaviour
{
    /// <summary>How far the tray slides, in its parent's units.</summary>
    public Vector3 away = new(700f, 0f, 0f);

    /// <summary>Seconds the slide takes.</summary>
    public float seconds = 0.4f;

    private bool _gone;

    /// <summary>Every frame until it has gone: once the popup shows, the tray slides away.</summary>
    protected override void LateUpdate()
    {
        if (_gone || FinishPopUp.Live?.popUp is not { ActiveSelf: true })
        {
            return;
        }

        _gone = true;
        Transform.TweenLocalMove(Transform.LocalPosition + away, seconds).SetEase(Ease.InBack);
    }
}
