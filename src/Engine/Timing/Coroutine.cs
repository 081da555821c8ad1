using System.Collections;
using Engine.Core;

namespace Engine.Timing;

/// <summary>
/// A running timed sequence, owned by the behaviour it was started on. Yield it from another sequence to wait for
/// it to end; stop it through its owner.
/// </summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine(Behaviour owner, IEnumerator routine, string? name, long order)
    {
        Owner = owner;
        Name = name;
        Order = order;
        Stack.Push(routine);
    }

    /// <summary>The behaviour that owns the sequence.</summary>
    public Behaviour Owner { get; }

    /// <summary>The operation name the sequence came from, when known.</summary>
    public string? Name { get; }

    /// <summary>True until the sequence ends or is stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    internal long Order { get; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal object? Wait { get; set; }

    internal long YieldFrame { get; set; }

    internal bool YieldedAtEndOfFrame { get; set; }

    internal double WaitStartScaled { get; set; }

    internal double WaitStartReal { get; set; }
}
