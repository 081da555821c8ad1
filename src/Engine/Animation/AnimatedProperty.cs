namespace Engine.Animation;

/// <summary>What a keyframe curve drives on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>Local position x.</summary>
    PositionX,

    /// <summary>Local position y.</summary>
    PositionY,

    /// <summary>Local position z.</summary>
    PositionZ,

    /// <summary>Anchored position x of a canvas element (local x elsewhere).</summary>
    AnchoredPositionX,

    /// <summary>Anchored position y of a canvas element (local y elsewhere).</summary>
    AnchoredPositionY,

    /// <summary>Local scale x.</summary>
    ScaleX,

    /// <summary>Local scale y.</summary>
    ScaleY,

    /// <summary>Local scale z.</summary>
    ScaleZ,

    /// <summary>Local Euler angle z in degrees.</summary>
    RotationZ,

    /// <summary>Colour alpha of the object's sprite renderer or canvas image.</summary>
    Alpha,
}
