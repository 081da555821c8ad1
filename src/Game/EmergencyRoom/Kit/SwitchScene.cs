using System.Collections;
using Engine.Core;
using Engine.Timing;
using Game.Shell;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// Switches an emergency-room scene between its character view and its zoom views behind a full-screen fade: the
/// views are objects side by side, and a switch deactivates one and activates another once the screen is dark.
/// </summary>
public sealed class SwitchScene : Behaviour
{
    /// <summary>The seconds from the fade's start until the screen is dark.</summary>
    public const float DarkAfterSeconds = 1f;

    /// <summary>The root of the character view.</summary>
    public GameObject? CharaterScene;

    /// <summary>The root of the first zoom view.</summary>
    public GameObject? ZoomScene;

    /// <summary>The root of the second zoom view.</summary>
    public GameObject? ZoomScene2;

    /// <summary>The fireman level's manager, reached by its operation name; empty in other scenes.</summary>
    public Behaviour? _FSurgeryManager;

    /// <summary>First frame: looks up the fireman manager.</summary>
    protected override void Start() => _FSurgeryManager = LateBound.Find(Host, "FE_FSurgery_Manager");

    /// <summary>After the delay, behind the sprite fade: character view off, zoom view on.</summary>
    public IEnumerator SwitchToZoomScene(float delay) => Switch(delay, CharaterScene, ZoomScene);

    /// <summary>After the delay, behind the sprite fade: character view on, zoom view off.</summary>
    public IEnumerator SwitchToCharScene(float delay) => Switch(delay, ZoomScene, CharaterScene, showFirst: true);

    /// <summary>After the delay, behind the sprite fade: first zoom view off, second on.</summary>
    public IEnumerator SwitchToZoomScene_2(float delay) => Switch(delay, ZoomScene, ZoomScene2);

    /// <summary>After the delay, behind the sprite fade: second zoom view off, character view on.</summary>
    public IEnumerator SwitchToCharScene_2(float delay) => Switch(delay, ZoomScene2, CharaterScene);

    /// <summary>The fireman's zoom button: the hand hint goes, and behind the shell's fade the zoom view comes.</summary>
    public void SwitchtoZoom() => StartCoroutine(nameof(SwitchToZoom_E));

    /// <summary>The fireman's zoom: the views toggle 0.5 s into the shell's fade, then its manager brings the first tool.</summary>
    public IEnumerator SwitchToZoom_E()
    {
        Find("hand_hint")?.SetActive(false);
        yield return BehindShellFade(zoom: true);
        if (_FSurgeryManager is { } manager)
        {
            manager.StartCoroutine("EnableTool");
        }
    }

    /// <summary>The fireman's way back: the character view 0.5 s into the shell's fade.</summary>
    public IEnumerator SwitchToChar_E() => BehindShellFade(zoom: false);

    // The fireman's views change half a second into the shell's fade, before it is fully dark.
    private IEnumerator BehindShellFade(bool zoom)
    {
        Fade.Live?.FadeInFadeOut();
        yield return new WaitForSeconds(0.5f);
        CharaterScene?.SetActive(!zoom);
        ZoomScene?.SetActive(zoom);
    }

    private static IEnumerator Switch(float delay, GameObject? hidden, GameObject? shown, bool showFirst = false)
    {
        yield return new WaitForSeconds(delay);
        FadeSP.Live?.FadeInFadeOut();
        yield return new WaitForSeconds(DarkAfterSeconds);
        if (showFirst)
        {
            shown?.SetActive(true);
            hidden?.SetActive(false);
        }
        else
        {
            hidden?.SetActive(false);
            shown?.SetActive(true);
        }
    }
}
