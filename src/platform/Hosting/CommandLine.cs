// The options both hosts take. Unknown options and bad numbers are refused with a message.
using System.Globalization;

namespace SunnyPark.Platform.Hosting;

/// <summary>
/// Turns the argument list into one immutable set of options that a host and ExitCodes.ForRun read.
/// Parse starts from the property defaults, walks the arguments once and replaces its record with a
/// changed copy for each option, so a repeated option keeps its last value. The first bad argument
/// ends the walk, and the caller gets either options or an error, never both. Whether options make
/// sense together is not checked here: HeadlessHost, for one, answers a screenshot request with
/// only a log line.
/// </summary>
public sealed record CommandLine
{
    /// <summary>
    /// The defaults told here, 60 and 1280x720, are repeated by hand in the initialisers of
    /// ScreenshotFrame and WindowSize, so change both together.
    /// </summary>
    public const string Usage = """
        usage: SunnyPark [options]
          --headless              run without a window, display or sound card (1/60 s per frame)
          --frames N              stop after N frames
          --data-dir DIR          keep preferences and the log in DIR
          --scene NAME            start in the scene NAME
          --screenshot FILE       save the window's picture as a PNG (window host)
          --screenshot-frame N    the frame to take the screenshot at (default 60)
          --tour                  play the built-in demo; exit 0 only if it reaches its end cleanly
          --stats                 print frame statistics at exit
          --verbose               every line of the log on standard output, not only warnings and errors
          --window-size WxH       open the window at W by H pixels (default 1280x720)
          --developer             developer tools on (the store screen's erase-all key)
          --offline               act as if the machine had no network (no ads, no videos)
          --selection kids|classic  show this selection screen for the run, whatever the setting
          --help                  show this text
          --version               print the game's version
        """;

    public bool Headless { get; init; }

    /// <summary>
    /// Null when not given: HeadlessHost then uses its own limit for a tour, or int.MaxValue. A
    /// given number also replaces the tour's limit, and a tour cut short by it counts as failed.
    /// </summary>
    public int? Frames { get; init; }

    public string? DataDir { get; init; }

    public string? Scene { get; init; }

    public string? Screenshot { get; init; }

    public int ScreenshotFrame { get; init; } = 60;

    public bool Tour { get; init; }

    public bool Stats { get; init; }

    /// <summary>Every log line on standard output; otherwise only warnings and errors show there.</summary>
    public bool Verbose { get; init; }

    /// <summary>
    /// Parsing goes on after this option, so a bad argument behind it still gives an error instead
    /// of options.
    /// </summary>
    public bool Help { get; init; }

    public bool Version { get; init; }

    public bool Developer { get; init; }

    public bool Offline { get; init; }
    /// <summary>The selection screen for this run, "kids" or "classic"; null keeps the player's setting.</summary>
    public string? Selection { get; init; }

    /// <summary>The window's size in pixels when it opens (window host).</summary>
    public (int Width, int Height) WindowSize { get; init; } = (1280, 720);

    /// <summary>Parses the arguments; an error message instead of options when they are wrong.</summary>
    public static (CommandLine? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Advancing i here makes the loop skip the value. The next argument is taken whatever
            // it looks like: "--scene --tour" gives a scene named "--tour". At the end of the list
            // it returns null, which each caller refuses.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--headless": options = options with { Headless = true }; break;
                case "--tour": options = options with { Tour = true }; break;
                case "--stats": options = options with { Stats = true }; break;
                case "--verbose": options = options with { Verbose = true }; break;
                case "--help" or "-h": options = options with { Help = true }; break;
                case "--version": options = options with { Version = true }; break;
                case "--developer": options = options with { Developer = true }; break;
                case "--offline": options = options with { Offline = true }; break;
                case "--frames":
                    if (!TryCount(Value(), out int frames)) return (null, "--frames needs a whole number of frames above 0");
                    options = options with { Frames = frames };
                    break;
                case "--screenshot-frame":
                    if (!TryCount(Value(), out int shotFrame)) return (null, "--screenshot-frame needs a whole number of frames above 0");
                    options = options with { ScreenshotFrame = shotFrame };
                    break;
                case "--data-dir":
                    var dir = Value();
                    if (string.IsNullOrWhiteSpace(dir)) return (null, "--data-dir needs a folder");
                    // Made absolute now, so a later change of the current directory does not move
                    // the folder.
                    options = options with { DataDir = Path.GetFullPath(dir) };
                    break;
                case "--scene":
                    var scene = Value();
                    if (string.IsNullOrWhiteSpace(scene)) return (null, "--scene needs a scene name");
                    options = options with { Scene = scene };
                    break;
                case "--screenshot":
                    var file = Value();
                    if (string.IsNullOrWhiteSpace(file)) return (null, "--screenshot needs a file name");
                    options = options with { Screenshot = Path.GetFullPath(file) };
                    break;
                case "--selection":
                    var selection = Value();
                    // A missing value is null and is refused here too; the match is
                    // case-sensitive, so "Kids" fails.
                    if (selection is not ("kids" or "classic")) return (null, "--selection needs kids or classic");
                    options = options with { Selection = selection };
                    break;
                case "--window-size":
                    var size = Value()?.Split('x');
                    // "1920x1080" splits into "1920" and "1080"; "1920", "1x2x3" and a capital X
                    // do not give two parts. A missing value leaves size null, which fails the
                    // pattern before either part is read.
                    if (size is not { Length: 2 } || !TryCount(size[0], out int width) || !TryCount(size[1], out int height))
                        return (null, "--window-size needs a size such as 1920x1080");
                    options = options with { WindowSize = (width, height) };
                    break;
                default:
                    return (null, $"unknown option '{arg}'");
            }
        }
        return (options, null);
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "-5", "+5", " 5" and "1,000" fail, as do null and
    /// numbers beyond int; "0" parses but fails the second test.
    /// </summary>
    private static bool TryCount(string? text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;
}
