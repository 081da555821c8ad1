using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// A hint that shows only while a tool rests where the player must act on it: the tap hand over the syringe once it
/// sits on the nose, gone as soon as the syringe is taken back.
/// </summary>
public sealed class ParentedHint : Behaviour
{
    /// <summary>The tool the hint is about.</summary>
    public GameObject? watched;

    /// <summary>The parent under which the tool waits for the player.</summary>
    public GameObject? restingUnder;

    /// <summary>The hint's picture.</summary>
    public Image? picture;

    /// <summary>Every frame: shown while the tool rests under that parent.</summary>
    protected override void LateUpdate()
    {
        if (picture is not null && watched is not null && restingUnder is not null)
        {
            picture.Enabled = watched.Transform.Parent == restingUnder.Transform;
        }
    }
}
