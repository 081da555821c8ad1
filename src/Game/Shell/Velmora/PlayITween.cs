using Game.Shell;

namespace Velmora;

/// <summary>The clinic scenes' configured tween player (the shell's configured tween mechanism).</summary>
public sealed class PlayITween : ConfiguredTweenPlayer
{
}
