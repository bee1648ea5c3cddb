/*
 * Checks that random draws repeat from one engine to the next, change with the seed and stay
 * within their range.
 */
using SunnyPark.Platform.Maths;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Kits;

public class RandomNumbersTests
{
    [Fact]
    public void Two_engines_draw_the_same_numbers_and_a_new_seed_draws_others()
    {
        var a = TestEngine.Create().Random;
        var b = TestEngine.Create().Random;
        var first = Enumerable.Range(0, 8).Select(_ => a.Range(0f, 360f)).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 8).Select(_ => b.Range(0f, 360f)));
        // The numbers after Reseed are compared with the first eight, which both engines shared.
        b.Reseed(7);
        Assert.NotEqual(first, Enumerable.Range(0, 8).Select(_ => b.Range(0f, 360f)));
    }

    [Theory]
    [InlineData(0.2f, 3f)]
    [InlineData(16f, 32f)]
    [InlineData(-5f, -2f)]
    public void Draws_stay_within_both_ends_and_spread_over_the_range(float min, float max)
    {
        var random = new RandomNumbers();
        var draws = Enumerable.Range(0, 4000).Select(_ => random.Range(min, max)).ToArray();
        Assert.All(draws, d => Assert.InRange(d, min, max));
        float width = max - min;
        // With 4000 even draws, missing the outer hundredth at one end has a chance of 0.99^4000,
        // about 10^-17, so a failure points to the spread and not to bad luck.
        Assert.True(draws.Min() < min + width * 0.01f && draws.Max() > max - width * 0.01f);
    }

    [Fact]
    public void An_empty_range_gives_its_one_value() => Assert.Equal(4f, new RandomNumbers().Range(4f, 4f));
}
