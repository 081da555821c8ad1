namespace Game.Clinic;

/// <summary>The music button's on and off pictures on one screen.</summary>
public readonly record struct SoundSprites(string On, string Off);
