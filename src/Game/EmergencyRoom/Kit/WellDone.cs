using System.Collections;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Timing;
using Game.EmergencyRoom.Kit;
using Game.Shell;

namespace Tessaly.Scripts.Other;

/// <summary>
/// The done button of a finished sprite-tool surgery: it darkens the screen and goes to the emergency-room view of
/// the hub. A tap on its collider counts once; the canvas binding may start the exit more than once.
/// </summary>
public sealed class WellDone : Behaviour, IMouseDownHandler
{
    /// <summary>A press on its collider: the collider goes off and the exit starts.</summary>
    public void OnMouseDown()
    {
        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), false);
        StartCoroutine(nameof(DoneClick_E));
    }

    /// <summary>The canvas binding of the same exit.</summary>
    public void DoneCLick() => StartCoroutine(nameof(DoneClick_E));

    /// <summary>The fade, a second, then the scene change and the top banner.</summary>
    public IEnumerator DoneClick_E()
    {
        FadeSP.Live?.FadeInFadeOut();
        yield return new WaitForSeconds(1f);
        SelectionScript_ER.FromNext = true;
        StartCoroutine(nameof(SceneChange));
        AdLayout.RequestTopBanner();
    }

    /// <summary>Two tenths of a second, then the emergency-room view of the hub.</summary>
    public IEnumerator SceneChange()
    {
        SelectionScript_ER.FromNext = true;
        yield return new WaitForSeconds(0.2f);
        Scenes.LoadScene(Game.SceneNames.SelectionSceneEr);
    }
}
