using System.Collections;
using Engine.Core;
using Engine.Timing;

namespace Game.Shell;

/// <summary>A loading overlay that hides itself 5 s after its first frame.</summary>
public sealed class Loading : Behaviour
{
    /// <summary>First frame: starts the 5 s wait.</summary>
    protected override void Start() => StartCoroutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(5f);
        GameObject.SetActive(false);
    }
}
