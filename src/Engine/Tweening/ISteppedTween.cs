namespace Engine.Tweening;

/// <summary>Something the tween phase of the frame advances: core tweens and the small tween components.</summary>
internal interface ISteppedTween
{
    /// <summary>Advances by this frame's time; false once it is finished and leaves the engine.</summary>
    bool Step();
}
