namespace SunnyPark.Tests.Window;

/// <summary>The folder of this run for the pictures the window tests save. A fresh temporary one is
/// removed when the window tests are done; SUNNYPARK_TEST_PICTURES names a folder that keeps them.</summary>
public sealed class TestPictureFolder : IDisposable
{
    public const string KeepVariable = "SUNNYPARK_TEST_PICTURES";

    private static string? current;
    private readonly bool keep;

    public TestPictureFolder()
    {
        string? wanted = Environment.GetEnvironmentVariable(KeepVariable);
        keep = !string.IsNullOrWhiteSpace(wanted);
        string path = keep ? Path.GetFullPath(wanted!) : Path.Combine(Path.GetTempPath(), "sunnypark-pictures-" + Guid.NewGuid().ToString("N"));
        current = Directory.CreateDirectory(path).FullName;
    }

    /// <summary>Where the picture of this name goes; only while the window tests run.</summary>
    public static string File(string name) =>
        Path.Combine(current ?? throw new InvalidOperationException($"pictures are saved only by tests of the {WindowCollection.Name} collection"), name + ".png");

    public void Dispose()
    {
        if (current is not null && !keep) Directory.Delete(current, recursive: true);
        current = null;
    }
}
