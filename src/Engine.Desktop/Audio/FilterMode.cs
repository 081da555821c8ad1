namespace Engine.Desktop.Audio;

/// <summary>Which output of a <see cref="StateVariableFilter"/> a noise voice uses.</summary>
internal enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
