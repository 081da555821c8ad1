/*
 * Checks that PaintsNothing agrees with the alpha byte From produces: 0.49/255 rounds down to 0
 * and paints nothing, 0.51/255 rounds up to 1 and paints, and a negative alpha ends up as 0.
 */
using Engine.Desktop.Rendering;
using Engine.Mathematics;

namespace Engine.Desktop.Tests.Rendering;

public sealed class RaylibColorsTests
{
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.001f, true)]
    [InlineData(0.49f / 255f, true)]
    [InlineData(0.51f / 255f, false)]
    [InlineData(1f / 255f, false)]
    [InlineData(1f, false)]
    [InlineData(-0.5f, true)]
    public void Only_an_alpha_that_rounds_to_zero_in_8_bits_paints_nothing(float alpha, bool nothing)
    {
        var color = Color.White.WithAlpha(alpha);

        Assert.Equal(nothing, RaylibColors.PaintsNothing(color));
        Assert.Equal(nothing, RaylibColors.From(color).A == 0);
    }
}
