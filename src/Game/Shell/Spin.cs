using Engine.Core;

namespace Game.Shell;

/// <summary>Turns its object steadily (a loading wheel), in real time so it also turns while the game is paused.</summary>
public sealed class Spin : Behaviour
{
    /// <summary>Degrees per second; negative turns clockwise.</summary>
    public float degreesPerSecond = -240f;

    /// <summary>Turns by this frame's share.</summary>
    protected override void Update()
    {
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = angles with { Z = (angles.Z + (degreesPerSecond * Time.UnscaledDeltaTime)) % 360f };
    }
}
