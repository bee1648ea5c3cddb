// The game's version as the build stamped it on every assembly (Directory.Build.props sets it once).
using System.Reflection;

namespace SunnyPark.Platform.Hosting;

public static class ProductVersion
{
    public static string Text { get; } =
        typeof(ProductVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
