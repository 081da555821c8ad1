using Game.Shell;

namespace Tessaly.Tessaly;

/// <summary>The emergency-room scenes' configured tween player (the shell's configured tween mechanism).</summary>
public sealed class PlayITween : ConfiguredTweenPlayer
{
}
