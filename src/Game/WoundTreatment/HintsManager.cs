using Engine.Core;
using Pellwick;

namespace Game.WoundTreatment;

/// <summary>Shows and hides the hint markers of wounds; <see cref="AddHints"/> gives every wound a marker from one template.</summary>
public sealed class HintsManager : Behaviour
{
    /// <summary>The template of a wound's hint marker.</summary>
    public GameObject? Hint;

    /// <summary>Shows the marker of every wound that is not complete yet.</summary>
    public static void EnableHints(IEnumerable<Wound> wounds)
    {
        foreach (var wound in wounds)
        {
            if (!wound.isCompleted)
            {
                wound.Hint?.SetActive(true);
            }
        }
    }

    /// <summary>Hides the marker of every wound.</summary>
    public static void DisableHints(IEnumerable<Wound> wounds)
    {
        foreach (var wound in wounds)
        {
            wound.Hint?.SetActive(false);
        }
    }

    /// <summary>
    /// Authoring: every wound of the groups on this object's wound manager that has no marker gets a copy of the
    /// template as its last child.
    /// </summary>
    public void AddHints()
    {
        if (Hint is null || GetComponent<WoundManager>() is not { } manager)
        {
            return;
        }

        foreach (var wound in manager.wounds.SelectMany(group => group.wounds).Where(w => w.Hint is null))
        {
            wound.Hint = Instantiate(Hint, wound.Transform);
        }
    }
}
