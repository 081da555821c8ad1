using System.Collections;
using Engine.Core;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Game.EmergencyRoom.TraySurgeries.Ribcage;

/// <summary>
/// The ribcage surgery's view switch: behind the shell's fade, from the patient into the opened chest once the
/// retractor has spread the wound (bringing the next tool when the chest has zoomed in), and back to the patient
/// once the tissue is in place again.
/// </summary>
public sealed class RibSugery_Manager : Behaviour
{
    /// <summary>The zoomed chest's scale once it has grown in.</summary>
    public const float ZoomedScale = 1.1f;

    /// <summary>The character view.</summary>
    public GameObject? myChar;

    /// <summary>The zoom view's backdrop.</summary>
    public GameObject? zoom_bg;

    /// <summary>The zoomed chest, scaled up when it is shown.</summary>
    public GameObject? zoom_knee;

    /// <summary>The scene's level manager, found on the first frame.</summary>
    public ToolsManager_2? _toolsManager;

    /// <summary>Kept with the view switch; not used.</summary>
    public GameObject? hint;

    /// <summary>First frame: finds the level manager.</summary>
    protected override void Start() => _toolsManager = FindObjectOfType<ToolsManager_2>();

    /// <summary>Into the chest (called by the retractor's spreading).</summary>
    public void ZoomRib() => StartCoroutine(nameof(ZoomRib_E));

    /// <summary>Back to the patient (called when the tissue is back in place).</summary>
    public void SwitchToCharScene() => StartCoroutine(nameof(SwtichToCharScene_E));

    /// <summary>The fade; the chest shows 0.5 s in, grows to 1.1 from 1 s to 2 s, and the next slot comes at 2.1 s.</summary>
    public IEnumerator ZoomRib_E() => ZoomSteps.ZoomIn(zoom_bg, zoom_knee, ZoomedScale, () => _toolsManager?.BringTray());

    /// <summary>Half a second on, the fade; the patient shows 0.5 s into it.</summary>
    public IEnumerator SwtichToCharScene_E() => ZoomSteps.BackToCharacter(0.5f, zoom_bg, zoom_knee, myChar);
}
