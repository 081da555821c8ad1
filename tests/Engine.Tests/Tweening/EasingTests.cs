/*
 * Checks the easing functions that map tween progress from 0 to 1 onto a curve, and the parsing of
 * their names. Curves feeds every ease but Punch to the shared theories, since Punch ends at rest
 * instead of at one. One theory also runs a real tween, to show that the end value is hit exactly.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EasingTests
{
    public static TheoryData<Ease> Curves()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>().Where(e => e != Ease.Punch))
        {
            data.Add(ease);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Curves))]
    public void Every_curve_starts_at_zero_and_ends_at_one_and_a_tween_lands_on_its_end_value(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Frames of 0.07 do not divide one second: the fifteenth lands at 1.05, so the tween must
        // clamp to its end to give exactly 42.
        var bed = new TweenTestBed(0.07);
        var tween = bed.To(42f, 1f).SetEase(ease);

        bed.FramesUntilDone(tween);

        Assert.Equal(42f, bed.Value);
    }

    [Theory]
    [MemberData(nameof(Curves))]
    public void Every_curve_is_continuous_enough_to_have_no_jump_bigger_than_a_fifth(Ease ease)
    {
        var previous = 0f;
        for (var i = 1; i <= 100; i++)
        {
            var value = Easing.Evaluate(ease, i / 100f);
            // Sampling every hundredth exposes a break where a piecewise curve changes branch.
            // Negative steps are allowed because some curves overshoot and turn back.
            Assert.InRange(value - previous, -0.2f, 0.2f);
            previous = value;
        }
    }

    /// <summary>
    /// The flag picks the side: true expects a value under 0 near the start, false one above 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.InBack, 0.3f, true)]
    [InlineData(Ease.OutBack, 0.7f, false)]
    [InlineData(Ease.OutElastic, 0.15f, false)]
    [InlineData(Ease.Spring, 0.26f, false)]
    public void Back_elastic_and_spring_curves_go_past_their_ends(Ease ease, float t, bool below)
    {
        var value = Easing.Evaluate(ease, t);

        Assert.True(below ? value < 0f : value > 1f, $"{ease} at {t} gave {value}");
    }

    [Fact]
    public void Punch_pushes_out_to_one_and_swings_back_to_rest()
    {
        Assert.Equal(0f, Easing.Evaluate(Ease.Punch, 0f));
        Assert.Equal(0f, Easing.Evaluate(Ease.Punch, 1f));
        // The outward peak, compared to three decimals. Three times as far along, at 0.225, the
        // swing is on the other side of rest.
        Assert.Equal(1f, Easing.Evaluate(Ease.Punch, 0.075f), 3);
        Assert.True(Easing.Evaluate(Ease.Punch, 0.225f) < 0f);
    }

    /// <summary>
    /// Parsing accepts a name with or without the "ease" prefix, with dashes, in other casing, and
    /// with "Exponential" spelled out.
    /// </summary>
    [Theory]
    [InlineData("easeOutExpo", Ease.OutExpo)]
    [InlineData("linear", Ease.Linear)]
    [InlineData("easeInOutSine", Ease.InOutSine)]
    [InlineData("outBack", Ease.OutBack)]
    [InlineData("in-out-quart", Ease.InOutQuart)]
    [InlineData("spring", Ease.Spring)]
    [InlineData("punch", Ease.Punch)]
    [InlineData("easeOutExponential", Ease.OutExpo)]
    public void Ease_names_parse_as_scenes_write_them(string name, Ease expected)
    {
        Assert.True(Easing.TryParse(name, out var ease));
        Assert.Equal(expected, ease);
    }

    [Fact]
    public void Unknown_ease_name_does_not_parse()
    {
        Assert.False(Easing.TryParse("wobbly", out _));
        // An empty name is reported as a failed parse, not as an exception.
        Assert.False(Easing.TryParse("", out _));
    }
}
