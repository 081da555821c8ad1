using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>
/// A panel asking the player to rate the game. Rate opens the game's store page and ends the asking for good; Later
/// slides the panel away and brings it back after a random wait of about a minute. The panel's first showing is its
/// placement in the scene: this component only hides it and brings it back.
/// </summary>
public sealed class RatePopuUp : Behaviour
{
    /// <summary>The panel that slides.</summary>
    public GameObject? parent;

    /// <summary>True while the next return of the panel may run.</summary>
    public bool appear = true;

    /// <summary>Rate: opens the store page at once, remembers the answer for good and slides the panel away.</summary>
    public void Rate()
    {
        Host.Services.WebPages.Open(ShellAddresses.GameStorePage);
        Store.SetInt(MyConstants.RATE_CLICKED, 1);
        StartCoroutine(BackE());
    }

    /// <summary>Later: slides the panel away; it comes back after the random wait.</summary>
    public void Later() => StartCoroutine(BackE());

    /// <summary>Hops up a little, drops out below the screen, then waits to bring the panel back.</summary>
    public IEnumerator BackE()
    {
        yield return new WaitForSeconds(0.5f);
        MoveTo(new Vector3(0f, 100f, 0f), 0.2f);
        yield return new WaitForSeconds(0.15f);
        MoveTo(new Vector3(0f, -1200f, 0f), 0.4f);
        yield return new WaitForSeconds(0.5f);
        appear = true;
        StartCoroutine(AppearPopupE());
    }

    /// <summary>Brings the panel back once, from below past the centre, unless the player has rated.</summary>
    public IEnumerator AppearPopupE()
    {
        yield return new WaitForSeconds(1f);
        if (Store.GetInt(MyConstants.RATE_CLICKED) == 1 || !appear)
        {
            yield break;
        }

        yield return new WaitForSeconds(Random.Range(50, 90));
        MoveTo(new Vector3(0f, 400f, 0f), 0.4f);
        yield return new WaitForSeconds(0.35f);
        MoveTo(Vector3.Zero, 0.15f);
        appear = false;
    }

    private void MoveTo(Vector3 localPosition, float seconds)
    {
        if (parent is not null)
        {
            NamedTween.MoveTo(parent, TweenArgs.Of("position", localPosition, "time", seconds, "islocal", true, "easetype", Ease.OutBack));
        }
    }
}
