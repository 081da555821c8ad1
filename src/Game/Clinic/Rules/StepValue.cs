using Velmora;

namespace Game.Clinic.Rules;

/// <summary>A progress value of the treatment steps that a row adds to and tests (a single-precision static).</summary>
public sealed class StepValue(string name, Func<float> read, Action<float> write)
{
    /// <summary>Cotton rubbing progress.</summary>
    public static StepValue CottonAlpha { get; } = new(nameof(StaticVariables.CottonAlpha), () => StaticVariables.CottonAlpha, v => StaticVariables.CottonAlpha = v);

    /// <summary>Stitches made.</summary>
    public static StepValue StitchCount { get; } = new(nameof(StaticVariables.StitchCount), () => StaticVariables.StitchCount, v => StaticVariables.StitchCount = (int)v);

    /// <summary>The cheek's bleach paste.</summary>
    public static StepValue BleechPasteAlpha { get; } = new(nameof(StaticVariables.BleechPasteAlpha), () => StaticVariables.BleechPasteAlpha, v => StaticVariables.BleechPasteAlpha = v);

    /// <summary>The cheek's water drops.</summary>
    public static StepValue WaterDropsAlpha { get; } = new(nameof(StaticVariables.WaterDropsAlpha), () => StaticVariables.WaterDropsAlpha, v => StaticVariables.WaterDropsAlpha = v);

    /// <summary>The lips' spray layer.</summary>
    public static StepValue SprayAlpha { get; } = new(nameof(StaticVariables.SprayAlpha), () => StaticVariables.SprayAlpha, v => StaticVariables.SprayAlpha = v);

    /// <summary>The lips' foam, wiped by the first tissue.</summary>
    public static StepValue TissueAlpha { get; } = new(nameof(StaticVariables.TissueAlpha), () => StaticVariables.TissueAlpha, v => StaticVariables.TissueAlpha = v);

    /// <summary>The lips' wax, wiped by the second tissue.</summary>
    public static StepValue TissueAlpha2 { get; } = new(nameof(StaticVariables.TissueAlpha2), () => StaticVariables.TissueAlpha2, v => StaticVariables.TissueAlpha2 = v);

    /// <summary>The static's name.</summary>
    public string Name { get; } = name;

    /// <summary>The value now.</summary>
    public float Value
    {
        get => read();
        set => write(value);
    }

    /// <summary>Adds a signed step in single precision and returns the new value.</summary>
    public float Add(float step)
    {
        var value = read() + step;
        write(value);
        return value;
    }
}
