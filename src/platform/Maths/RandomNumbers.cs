// The engine's one random generator. It starts from a fixed seed, so headless runs and tests
// repeat exactly; the window host reseeds it so every start of the game plays differently.
namespace SunnyPark.Platform.Maths;

public sealed class RandomNumbers
{
    public const int FixedSeed = 20260101;

    // 2^24 steps: every step is exact in a float, and the top step reaches 1 itself.
    private const int Steps = 1 << 24;

    private Random generator;

    public RandomNumbers(int seed = FixedSeed) => generator = new Random(seed);

    public void Reseed(int seed) => generator = new Random(seed);

    /// <summary>A uniform float in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        float u = generator.Next(0, Steps + 1) / (float)Steps;
        return min + (max - min) * u;
    }
}
