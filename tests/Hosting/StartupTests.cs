/*
 * Checks what may stop a start: a bad data folder or scene, and a data folder that another holder
 * has locked. The first test asks CommandLineChecks directly, the lock test uses DataFolderLock in
 * this process, and the others run the game through GameProcess and read its exit code and error
 * text. Each test works in its own TempFolder, so locks and leftovers do not cross between them.
 */
using SunnyPark.App;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Hosting;
using SunnyPark.Platform.Persistence;
using SunnyPark.Tests.Persistence;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Hosting;

public class StartupTests
{
    [Fact]
    public void A_data_folder_or_scene_that_cannot_be_is_a_bad_command_line_and_anything_else_may_start()
    {
        using var temp = new TempFolder();
        string file = temp.File("plain");
        File.WriteAllText(file, "");
        (string? DataDir, string? Scene, string? Problem)[] cases =
        [
            (file, null, file),
            ("/dev/null", null, "/dev/null"),
            (Path.Combine(file, "inside"), null, file),
            (temp.File("new/deeper"), null, null),
            (temp.Path, "Level1", null),
            (null, "NoSuchScene", "no scene named 'NoSuchScene'"),
        ];
        foreach (var (dataDir, scene, problem) in cases)
        {
            // A null problem in a case means the start is allowed: a folder that does not exist
            // yet, such as new/deeper, passes, while a path that is or runs through a plain file
            // is refused with that file's path in the message.
            string? found = CommandLineChecks.Problem(new CommandLine { DataDir = dataDir, Scene = scene });
            if (problem is null) Assert.Null(found);
            else Assert.Contains(problem, found);
        }
    }

    [Fact]
    public void A_bad_command_line_exits_before_it_makes_the_data_folder()
    {
        using var temp = new TempFolder();
        string folder = temp.File("never-made");
        var run = GameProcess.Run(["--headless", "--frames", "1", "--scene", "NoSuchScene", "--data-dir", folder]);
        Assert.Equal(ExitCodes.BadCommandLine, run.ExitCode);
        Assert.Contains("no scene named 'NoSuchScene'", run.Errors);
        // The folder itself was a good one, so its absence shows that the bad scene was found
        // before anything was made on disk.
        Assert.False(Path.Exists(folder));

        run = GameProcess.Run(["--headless", "--frames", "1", "--data-dir", "/dev/null"]);
        Assert.Equal(ExitCodes.BadCommandLine, run.ExitCode);
        Assert.Contains("--data-dir needs a folder", run.Errors);
    }

    [Fact]
    public void A_data_folder_is_held_by_one_holder_at_a_time()
    {
        using var temp = new TempFolder();
        var log = new Log { WriteToConsole = false };
        Assert.True(DataFolderLock.TryTake(temp.Path, log, out var first));
        Assert.NotNull(first);
        // The refusal holds even within one process, and disposing the first holder is what lets
        // the next take succeed.
        Assert.False(DataFolderLock.TryTake(temp.Path, log, out _));
        first!.Dispose();
        Assert.True(DataFolderLock.TryTake(temp.Path, log, out var again));
        again!.Dispose();
        // Taking, refusing and releasing log nothing, so the single entry checked below must come
        // from the failed lock.
        Assert.Empty(log.Entries);

        // No lock file can be made: the run goes on unlocked, in memory, with one line.
        Assert.True(DataFolderLock.TryTake(temp.File("missing"), log, out var none));
        // TryTake can return true with a null holder, so a caller must take false, not null, as
        // the sign to stop.
        Assert.Null(none);
        Assert.StartsWith("cannot lock the data folder", Assert.Single(log.Entries).Text);
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_says_it_is_already_open_and_touches_nothing()
    {
        using var temp = new TempFolder();
        Assert.True(DataFolderLock.TryTake(temp.Path, new Log { WriteToConsole = false }, out var held));
        using (held)
        {
            var run = GameProcess.Run(["--headless", "--frames", "5", "--data-dir", temp.Path]);
            Assert.Equal(ExitCodes.AlreadyOpen, run.ExitCode);
            Assert.Contains("Sunny Park is already open", run.Errors);
            // The lock file made by this test is the only file there, so the refused game left no
            // save or log behind.
            Assert.Equal([DataFolderLock.FileName], Directory.GetFiles(temp.Path).Select(Path.GetFileName));
        }
        // The same arguments succeed once the holder is disposed, which shows that the lock alone
        // caused the refusal.
        Assert.Equal(ExitCodes.Success, GameProcess.Run(["--headless", "--frames", "5", "--data-dir", temp.Path]).ExitCode);
    }
}
