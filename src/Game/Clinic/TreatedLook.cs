using Engine.Core;

namespace Game.Clinic;

/// <summary>
/// On the thank-you screen, shows on the treated patient the mark their treatment left (a plaster on the nose or the
/// cheek): one child per treatment, entry treatment - 1, the others hidden.
/// </summary>
public sealed class TreatedLook : Behaviour
{
    /// <summary>The marks, entry treatment - 1 (an entry may be missing where a treatment leaves no mark).</summary>
    public List<GameObject?> marks = [];

    /// <summary>Shows the mark of the current treatment.</summary>
    protected override void Start()
    {
        for (var i = 0; i < marks.Count; i++)
        {
            marks[i]?.SetActive(i == ClinicNumbers.Treatment - 1);
        }
    }
}
