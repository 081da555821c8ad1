using System.Collections;
using Engine.Core;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The view switch of the ribcage and the knee: behind the shell's fade, from the patient into the zoomed close-up
/// (bringing the level manager's next slot once it has grown in) and back to the patient.
/// </summary>
public abstract class TrayViewSwitch<TManager> : Behaviour
    where TManager : TrayToolsManager
{
    /// <summary>The character view.</summary>
    public GameObject? myChar;

    /// <summary>The zoom view's backdrop.</summary>
    public GameObject? zoom_bg;

    /// <summary>The zoomed close-up, scaled up when it is shown.</summary>
    public GameObject? zoom_knee;

    /// <summary>The scene's level manager, found on the first frame.</summary>
    public TManager? _toolsManager;

    /// <summary>First frame: finds the level manager.</summary>
    protected override void Start() => _toolsManager = FindObjectOfType<TManager>();

    /// <summary>The fade; the close-up shows 0.5 s in, grows to <paramref name="scale"/> from 1 s to 2 s, and the next slot comes at 2.1 s.</summary>
    protected IEnumerator ZoomIn(float scale) => ZoomSteps.ZoomIn(zoom_bg, zoom_knee, scale, () => _toolsManager?.BringTray());

    /// <summary>After <paramref name="delay"/> seconds the fade; the patient shows 0.5 s into it.</summary>
    protected IEnumerator BackToPatient(float delay) => ZoomSteps.BackToCharacter(delay, zoom_bg, zoom_knee, myChar);
}
