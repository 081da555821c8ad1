using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>The Play button's pulse: from 0.2 s after it is enabled, the button swells twice every 2 s.</summary>
public sealed class PlayButtonScaling : Behaviour
{
    /// <summary>Starts the repeating pulse (never cancelled).</summary>
    protected override void OnEnable() => InvokeRepeating(nameof(PlayScalingPingPongStart), 0.2f, 2f);

    /// <summary>Starts one pulse on this object.</summary>
    public void PlayScalingPingPongStart() => StartCoroutine(PlayScalingPingPong(GameObject));

    private IEnumerator PlayScalingPingPong(GameObject target)
    {
        yield return new WaitForSeconds(0.01f);
        RemoveScaleTween(target);
        var tween = target.AddComponent<TweenScale>();
        tween.From = new Vector3(1f, 1f, 0f);
        tween.To = new Vector3(1.1f, 1.1f, 0f);
        tween.Duration = 0.1f;
        tween.Style = TweenStyle.PingPong;
        tween.Enabled = true;
        yield return new WaitForSeconds(0.4f);
        if (target.GetComponent<TweenScale>() is { } running)
        {
            // The tween's first step comes a frame after it is added, so 0.4 s later it is a frame short of its
            // second return: the button is put back at rest rather than left a little swollen until the next pulse.
            running.Enabled = false;
            target.Transform.LocalScale = running.From;
        }

        RemoveScaleTween(target);
    }

    private void RemoveScaleTween(GameObject target)
    {
        if (target.GetComponent<TweenScale>() is { } old)
        {
            Destroy(old);
        }
    }
}
