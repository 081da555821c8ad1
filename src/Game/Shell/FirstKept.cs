using Engine.Core;

namespace Game.Shell;

/// <summary>
/// The rules for objects of which only one answers. The persistent services keep their first copy: it is the one
/// every scene reaches, and a copy that a later scene brings along removes itself (its own component, or its whole
/// object) so that it never answers in the first one's place. A one-per-scene object only takes a free slot.
/// </summary>
public static class FirstKept
{
    /// <summary>
    /// True when <paramref name="candidate"/> is (now) the kept one. A later copy removes its whole object when
    /// <paramref name="wholeObject"/> is set, else only its own component, and gets false.
    /// </summary>
    public static bool Claim<T>(ref T? kept, T candidate, bool wholeObject) where T : Behaviour
    {
        if (kept.IsAlive() && kept != candidate)
        {
            candidate.Destroy(wholeObject ? candidate.GameObject : candidate);
            return false;
        }

        kept = candidate;
        return true;
    }

    /// <summary>
    /// The slot of a one-per-scene object (the fade, the finish popup, the tools' manager, the progress bar): the
    /// candidate takes it when it is empty or holds one whose scene has gone; a second one in the same scene is left
    /// alone, alive but not reached through the slot.
    /// </summary>
    public static void TakeIfFree<T>(ref T? slot, T candidate) where T : Behaviour
    {
        if (slot.IsMissing())
        {
            slot = candidate;
        }
    }

    /// <summary>
    /// <see cref="Claim"/> for a service that lives across scene loads: the kept one is also made to survive them, by
    /// the rule of <see cref="KeepAcrossLoadsAtRoot"/>.
    /// </summary>
    public static bool ClaimAcrossLoads<T>(ref T? kept, T candidate, bool wholeObject) where T : Behaviour
    {
        if (!Claim(ref kept, candidate, wholeObject))
        {
            return false;
        }

        KeepAcrossLoadsAtRoot(candidate);
        return true;
    }

    /// <summary>The object survives scene loads when it stands at the root; one placed under another stays with it.</summary>
    public static void KeepAcrossLoadsAtRoot(Behaviour kept)
    {
        if (kept.Transform.Parent is null)
        {
            kept.DontDestroyOnLoad(kept.GameObject);
        }
    }
}
