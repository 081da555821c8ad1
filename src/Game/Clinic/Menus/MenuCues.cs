using Engine.Core;

namespace Game.Clinic;

/// <summary>
/// The clinic menus' own clock: calls the menu operations the scene wants started on its own (the first letter wave,
/// the clouds, the blinks), once after a delay or again and again.
/// </summary>
public sealed class MenuCues : Behaviour
{
    private readonly List<(float First, float Every, Action Cue)> _cues = [];

    /// <summary>Adds a cue: first after <paramref name="first"/> seconds, then every <paramref name="every"/> (0: once).</summary>
    public MenuCues Add(float first, float every, Action cue)
    {
        _cues.Add((first, every, cue));
        return this;
    }

    /// <summary>First frame: every cue starts its clock.</summary>
    protected override void Start()
    {
        foreach (var (first, every, cue) in _cues)
        {
            StartCoroutine(Run(first, every, cue));
        }
    }

    private static System.Collections.IEnumerator Run(float first, float every, Action cue)
    {
        yield return new Engine.Timing.WaitForSeconds(first);
        cue();
        while (every > 0f)
        {
            yield return new Engine.Timing.WaitForSeconds(every);
            cue();
        }
    }
}
