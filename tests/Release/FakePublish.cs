namespace SunnyPark.Tests.Release;

/// <summary>A folder standing in for a publish: a program that says its name, its native library and debug symbols.</summary>
internal sealed class FakePublish : IDisposable
{
    public FakePublish(string library = "libraylib.so")
    {
        Root = Directory.CreateTempSubdirectory("sunnypark-release-").FullName;
        Publish = Path.Combine(Root, "publish");
        Directory.CreateDirectory(Publish);
        File.WriteAllText(Path.Combine(Publish, "SunnyPark"), "#!/bin/sh\necho fake game\n");
        File.WriteAllText(Path.Combine(Publish, library), "native");
        File.WriteAllText(Path.Combine(Publish, "SunnyPark.pdb"), "symbols");
        File.WriteAllText(Path.Combine(Publish, "SunnyPark.dbg"), "symbols");
    }

    public string Root { get; }

    public string Publish { get; }

    public string Folder(string name) => Directory.CreateDirectory(Path.Combine(Root, name)).FullName;

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
