/*
 * Tests which texts PingAddress accepts and where it takes the address from, then inspects the
 * built assemblies for network types. The first two tests call PingAddress directly; the last
 * opens each DLL as a file and reads its metadata, without running any of its code.
 */
using System.Net;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SunnyPark.Platform.Services.Network;

namespace SunnyPark.Tests.Services;

public class PingAddressTests
{
    [Theory]
    [InlineData("127.0.0.1", "127.0.0.1")]
    [InlineData("255.255.255.255", "255.255.255.255")]
    [InlineData("10.0.0.0", "10.0.0.0")]
    [InlineData("127.1", null)]
    [InlineData("0x7f.0.0.1", null)]
    [InlineData("0x7f000001", null)]
    [InlineData("2130706433", null)]
    [InlineData("010.0.0.1", null)]
    [InlineData("256.0.0.1", null)]
    [InlineData("1.2.3.4.5", null)]
    [InlineData("1.2.3.", null)]
    [InlineData(" 1.2.3.4", null)]
    [InlineData("localhost", null)]
    [InlineData("ads.example", null)]
    [InlineData("::1", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Only_a_plain_dotted_IPv4_literal_is_an_address(string? text, string? expected)
    {
        bool ok = PingAddress.TryParse(text, out var address);
        Assert.Equal(expected is not null, ok);
        if (ok) Assert.Equal(IPAddress.Parse(expected!), address);
    }

    [Theory]
    [InlineData("1.1.1.1", null, "1.1.1.1")]
    [InlineData("1.1.1.1", "", "1.1.1.1")]
    [InlineData("1.1.1.1", "127.0.0.1", "127.0.0.1")]
    [InlineData("1.1.1.1", "nonsense", "nonsense")]
    public void The_address_comes_from_the_environment_variable_when_set_else_from_the_setting(string setting, string? environment, string expected)
    {
        var asked = new List<string>();
        // The lookup is passed in, so the process environment stays untouched. Null and empty both
        // fall back to the setting, while "nonsense" comes back as it is: choosing does not check
        // the address.
        string chosen = PingAddress.Choose(setting, name =>
        {
            asked.Add(name);
            return environment;
        });
        Assert.Equal(expected, chosen);
        Assert.Equal(["SUNNYPARK_PING_ADDRESS"], asked);
    }

    // Nothing of the game may talk to a network: no sockets, web or name lookups, and only the
    // platform pings. Read from the assemblies' own type references, so new code is caught too.
    [Fact]
    public void No_assembly_of_the_game_uses_a_network_client_and_only_the_platform_pings()
    {
        string[] forbidden = ["System.Net.Http", "System.Net.Sockets", "System.Net.WebSockets", "System.Net.Mail", "System.Net.Security"];
        string[] forbiddenTypes = ["Dns", "WebClient", "WebRequest", "HttpWebRequest", "FtpWebRequest"];
        // A new assembly is scanned only once its name is added here. A name without a DLL makes
        // OpenRead throw, so it can't be passed over silently.
        var assemblies = new[] { "SunnyPark.Platform", "SunnyPark.Platform.Raylib", "SunnyPark.Game", "SunnyPark.Content", "SunnyPark" };
        foreach (var name in assemblies)
        {
            var path = Path.Combine(AppContext.BaseDirectory, name + ".dll");
            using var pe = new PEReader(File.OpenRead(path));
            var metadata = pe.GetMetadataReader();
            foreach (var handle in metadata.TypeReferences)
            {
                var type = metadata.GetTypeReference(handle);
                string ns = metadata.GetString(type.Namespace), typeName = metadata.GetString(type.Name);
                // The added dot keeps the match to whole name parts: System.Net.Sockets and
                // anything below it match, a namespace that merely begins with the same letters
                // does not.
                Assert.False(forbidden.Any(f => ns == f || ns.StartsWith(f + ".", StringComparison.Ordinal)), $"{name} uses {ns}.{typeName}");
                // System.Net also holds plain types such as IPAddress, so here single types are
                // barred and not the whole namespace.
                Assert.False(ns == "System.Net" && forbiddenTypes.Contains(typeName), $"{name} uses {ns}.{typeName}");
                if (ns == "System.Net.NetworkInformation" && typeName == "Ping") Assert.Equal("SunnyPark.Platform", name);
            }
        }
    }
}
