using System.Collections;
using Engine.Core;
using Engine.Timing;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// What a level shows in the quiet moments between its last step and the finish popup, so that the wait reads as the
/// ending: the patient waking up and smiling, the view going back from the close-up to the patient with a plaster on.
/// It watches for the moment its level names (the last spot soothed, the number turned red, the level's end), then
/// after its delay plays the ending once. Sits on an object of its own that stays active for the whole level.
/// </summary>
public sealed class LevelEnding : Behaviour
{
    /// <summary>The moment the ending waits for; with none it never comes.</summary>
    public Func<bool>? ready;

    /// <summary>Seconds from that moment to the ending.</summary>
    public float delay;

    /// <summary>The ending itself.</summary>
    public Action? ending;

    /// <summary>The moment has come (the ending is on its way or played).</summary>
    public bool started;

    /// <summary>Every frame until the moment comes: looks for it.</summary>
    protected override void Update()
    {
        if (started || ready?.Invoke() != true)
        {
            return;
        }

        started = true;
        StartCoroutine(Play());
    }

    private IEnumerator Play()
    {
        if (delay > 0f)
        {
            yield return new WaitForSeconds(delay);
        }

        ending?.Invoke();
    }
}
