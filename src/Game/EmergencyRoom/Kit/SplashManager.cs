using Engine.Core;

namespace Tessaly.Scripts.Other;

/// <summary>Carried by some emergency-room scenes; it does nothing.</summary>
public sealed class SplashManager : Behaviour
{
}
