using Engine.Core;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>Shows the face's target hint while a tray tool is dragged, and plays the pick-up sound.</summary>
public sealed class HintAppear : Behaviour
{
    public NoseSurgeryManagerScript? _noseSurgeryManager;
    public SoundController? _soundController;

    private bool _shown;

    /// <summary>First frame: the manager and the sound controller.</summary>
    protected override void Start()
    {
        _noseSurgeryManager = FindObjectOfType<NoseSurgeryManagerScript>();
        _soundController = SoundController.For(this);
    }

    /// <summary>
    /// Every frame: a glow still lit once the finger is up goes out. A tool used up under the finger (the cutter's slot
    /// empties as its cut ends) gets no drag end, and its glow would otherwise stay over the wound into the next step.
    /// </summary>
    protected override void Update()
    {
        if (_shown && !Host.Input.GetMouseButton(0))
        {
            ObjectEndDrag();
        }
    }

    /// <summary>Bound to a tray tool's drag begin with the index of its target hint.</summary>
    public void ObjectBeginDrag(int i)
    {
        _noseSurgeryManager?.EnableHint(i);
        _shown = true;
        _soundController?.PlayToolBeginSound();
    }

    /// <summary>Bound to a tray tool's drag end.</summary>
    public void ObjectEndDrag()
    {
        _noseSurgeryManager?.DisableHint();
        _shown = false;
    }
}
