using Engine.Core;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>The services a finger-level tool finds by type on its first frame; either may be missing.</summary>
public readonly record struct FingerToolServices(SoundController? Sound, FingerSurgeryManager? Manager)
{
    /// <summary>The services found for <paramref name="tool"/>.</summary>
    public static FingerToolServices Find(Behaviour tool) =>
        new(SoundController.For(tool), tool.FindObjectOfType<FingerSurgeryManager>());
}
