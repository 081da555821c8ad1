using Engine.Core;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>Switches an object on, once, when a moment comes (the catch game's items start dropping at the first step).</summary>
public sealed class ActivatesWhen : Behaviour
{
    /// <summary>The object waiting switched off.</summary>
    public GameObject? target;

    /// <summary>True once the moment has come.</summary>
    public Func<bool>? condition;

    private bool _done;

    /// <summary>Every frame until it has acted: the object goes on when the moment comes.</summary>
    protected override void LateUpdate()
    {
        if (_done || condition?.Invoke() != true)
        {
            return;
        }

        _done = true;
        target?.SetActive(true);
    }
}
