namespace SunnyPark.Bench;

/// <summary>One measurement: it runs, prints what it saw, and ends with its summary line.</summary>
public interface IBenchmark
{
    string Name { get; }

    void Run();
}
