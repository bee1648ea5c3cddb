/*
 * Checks how a web address becomes a process start on each operating system, and what happens when
 * it can't. StartInfoFor picks the command and gives null for anything that is not a web address;
 * Open logs the trouble and, when the start itself fails, also raises CouldNotOpen. The start can
 * be passed in as a delegate, which lets a test stage a failure without launching a program.
 */
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Services;

namespace SunnyPark.Tests.Frontend;

public class LinkOpenerTests
{
    [Theory]
    [InlineData(OsFamily.Linux, "xdg-open")]
    [InlineData(OsFamily.MacOS, "open")]
    public void The_address_goes_to_the_systems_opener_as_one_argument_without_a_shell(OsFamily os, string opener)
    {
        // The space, semicolon, ampersand and $( ) would be split or run by a shell; here they
        // must arrive unchanged inside one argument.
        const string address = "https://sunnypark.example/a page?x=1;rm -rf ~&y=$(id)";
        var start = LinkOpener.StartInfoFor(address, os)!;
        Assert.Equal(opener, start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal([address], start.ArgumentList);
        // ProcessStartInfo takes either Arguments or ArgumentList, and a start with both filled
        // throws.
        Assert.Equal("", start.Arguments);
    }

    [Fact]
    public void On_windows_the_shell_association_opens_the_address_itself()
    {
        var start = LinkOpener.StartInfoFor("https://sunnypark.example/privacy", OsFamily.Windows)!;
        Assert.True(start.UseShellExecute);
        Assert.Equal("https://sunnypark.example/privacy", start.FileName);
        Assert.Empty(start.ArgumentList);
    }

    /// <summary>
    /// The addresses fail for different reasons, among them another scheme, a leading dash that an
    /// opener could read as an option, a missing scheme, and a line break inside an otherwise good
    /// address.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    [InlineData("sunnypark.example/privacy")]
    [InlineData("https://sunnypark.example/\nprivacy")]
    [InlineData("")]
    public void Anything_but_a_web_address_is_refused_and_logged(string address)
    {
        Assert.Null(LinkOpener.StartInfoFor(address, OsFamily.Linux));
        var log = new Log { WriteToConsole = false };
        // Nothing replaces the process start here, so the refusal must come before it.
        new LinkOpener(log).Open(address);
        Assert.True(log.Contains(LogLevel.Error, "not a web address"));
    }

    [Fact]
    public void A_machine_with_no_opener_logs_one_line_and_reports_the_address()
    {
        var log = new Log { WriteToConsole = false };
        // Win32Exception is what Process.Start throws when the program is missing; its message
        // must end up in the log line.
        var opener = new LinkOpener(log, _ => throw new System.ComponentModel.Win32Exception(2, "No such file or directory"));
        var reported = new List<string>();
        opener.CouldNotOpen += reported.Add;
        opener.Open("https://sunnypark.example/privacy");
        Assert.Equal(["https://sunnypark.example/privacy"], reported);
        Assert.Equal(["links: cannot open https://sunnypark.example/privacy: No such file or directory"], log.Entries.Select(e => e.Text));
    }

    [Fact]
    public void The_recording_opener_keeps_addresses_in_order()
    {
        var links = new RecordingLinkOpener();
        links.Open("https://a.example");
        links.Open("https://b.example");
        Assert.Equal(["https://a.example", "https://b.example"], links.Opened);
    }
}
