using System.Collections;
using Engine.Core;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Game.EmergencyRoom.TraySurgeries.Ribcage;

/// <summary>
/// The ribcage surgery's view switch: behind the shell's fade, from the patient into the opened chest once the
/// retractor has spread the wound (bringing the next tool when the chest has zoomed in), and back to the patient
/// once the tissue is in place again.
/// </summary>
public sealed class RibSugery_Manager : TrayViewSwitch<ToolsManager_2>
{
    /// <summary>The zoomed chest's scale once it has grown in.</summary>
    public const float ZoomedScale = 1.1f;

    /// <summary>Kept with the view switch; not used.</summary>
    public GameObject? hint;

    /// <summary>Into the chest (called by the retractor's spreading).</summary>
    public void ZoomRib() => StartCoroutine(nameof(ZoomRib_E));

    /// <summary>Back to the patient (called when the tissue is back in place).</summary>
    public void SwitchToCharScene() => StartCoroutine(nameof(SwtichToCharScene_E));

    /// <summary>The fade; the chest shows 0.5 s in, grows to 1.1 from 1 s to 2 s, and the next slot comes at 2.1 s.</summary>
    public IEnumerator ZoomRib_E() => ZoomIn(ZoomedScale);

    /// <summary>Half a second on, the fade; the patient shows 0.5 s into it.</summary>
    public IEnumerator SwtichToCharScene_E() => BackToPatient(0.5f);
}
