using System.Collections;
using Engine.Core;
using Engine.Timing;

namespace Game.Tests.Support;

/// <summary>Stands in for a level's own timed work: counts its frames and a sequence that ticks every 0.5 s.</summary>
public sealed class LevelTicker : Behaviour
{
    /// <summary>Frames updated so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Half-second steps of its sequence so far.</summary>
    public int Ticks { get; private set; }

    /// <summary>Counts a frame.</summary>
    protected override void Update() => Frames++;

    /// <summary>Starts the ticking sequence.</summary>
    protected override void Start() => StartCoroutine(Tick());

    private IEnumerator Tick()
    {
        while (true)
        {
            yield return new WaitForSeconds(0.5f);
            Ticks++;
        }
    }
}
