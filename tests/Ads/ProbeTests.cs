/*
 * Tests how CheckInternetPing_GP turns a ping into a yes or no answer, and that it is ready for
 * another request afterwards. Probe starts an engine and hands back the registered probe with an
 * empty list; callbacks add their answers to it, so its length also shows how many callbacks ran.
 * Each test scripts the pinger first, because CheckInternetConnection starts the ping at once and
 * can answer before it returns. Slower pings are polled as frames pass, so those tests step the
 * engine before they look at the list.
 */
using System.Net;
using SunnyPark.Game.Ads;
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Network;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Ads;

[Collection(GameSingletons.Name)]
public class ProbeTests
{
    /// <summary>
    /// The probe comes from the ad services that AdRun.Start adds to its scene, so the static
    /// instance is set by the time it is read here.
    /// </summary>
    private static (Engine Engine, CheckInternetPing_GP Probe, List<bool> Answers) Probe()
    {
        var engine = AdRun.Start();
        return (engine, CheckInternetPing_GP._instance!, []);
    }

    /// <summary>
    /// 119 ms is good and 120 ms is not. With 600 polls the reply of 5 ms would be good, but the
    /// probe gives up after about 60 frames and answers no. With 0 polls the answer is there before
    /// any frame has run.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, true, 0)]
    [InlineData(0, true, 119, true, 0)]
    [InlineData(0, true, 120, false, 0)]
    [InlineData(0, false, 0, false, 0)]
    [InlineData(20, true, 5, true, 20)]
    [InlineData(600, true, 5, false, 60)]
    public void The_answer_is_good_only_for_a_reply_in_time_and_under_120_ms(int pollsBeforeDone, bool succeeds, int reply, bool expected, int framesToAnswer)
    {
        var (engine, probe, answers) = Probe();
        var pinger = engine.Pinger();
        (pinger.PollsBeforeDone, pinger.Succeeds, pinger.ReplyMilliseconds) = (pollsBeforeDone, succeeds, reply);
        probe.CheckInternetConnection((answer, _) => answers.Add(answer));
        int frames = 0;
        // The cap of 200 frames ends the loop if no answer comes, and the empty list then fails
        // the check below.
        while (answers.Count == 0 && frames < 200)
        {
            engine.Frames(1);
            frames++;
        }
        Assert.Equal([expected], answers);
        // One frame of slack either way, so 20 polls may take 19 to 21 frames.
        Assert.InRange(frames, framesToAnswer - 1, framesToAnswer + 1);
    }

    [Fact]
    public void It_pings_only_the_address_from_the_environment_and_a_request_while_busy_is_dropped()
    {
        var (engine, probe, answers) = Probe();
        // Keeps the first check running while the other two requests are made.
        engine.Pinger().PollsBeforeDone = 3;
        probe.CheckInternetConnection((answer, _) => answers.Add(answer));
        probe.CheckInternetConnection((_, _) => answers.Add(false));
        // The answer comes once the probe is idle again, so it may ask at once.
        probe.CheckInternetConnection((answer, _) => answers.Add(answer));
        engine.Frames(5);
        // The second request would have added false and the third another true, so a single true
        // shows that both were dropped and not queued.
        Assert.Equal([true], answers);
        var expected = Environment.GetEnvironmentVariable(PingAddress.EnvironmentVariable) is { Length: > 0 } set ? set : AdsSettings.PingAddress;
        Assert.All(engine.Pinger().Started, a => Assert.Equal(IPAddress.Parse(expected), a));
        Assert.Single(engine.Pinger().Started);
    }

    /// <summary>
    /// The first and last are short and hexadecimal forms that IPAddress.Parse accepts, and the
    /// second is a host name. The probe must refuse them all, so a successful parse is not enough.
    /// </summary>
    [Theory]
    [InlineData("127.1")]
    [InlineData("localhost")]
    [InlineData("0x7f.0.0.1")]
    public void An_address_that_is_not_a_dotted_IPv4_literal_means_no_ping_and_no_good_answer(string address)
    {
        var (engine, probe, answers) = Probe();
        // The variable belongs to the whole process, so the finally block puts it back even when
        // the call throws.
        string? before = Environment.GetEnvironmentVariable(PingAddress.EnvironmentVariable);
        try
        {
            Environment.SetEnvironmentVariable(PingAddress.EnvironmentVariable, address);
            // Folds both results into one: the list gets false only when the answer is no and no
            // ping is handed over.
            probe.CheckInternetConnection((answer, ping) => answers.Add(answer || ping is not null));
        }
        finally
        {
            Environment.SetEnvironmentVariable(PingAddress.EnvironmentVariable, before);
        }
        Assert.Equal([false], answers);
        Assert.Empty(engine.Pinger().Started);
        Assert.Single(engine.Log.Entries, e => e.Text.Contains($"\"{address}\" is not a dotted IPv4 address"));
    }

    [Fact]
    public void Where_the_system_cannot_ping_the_answer_is_no_with_one_line()
    {
        var (engine, probe, answers) = Probe();
        engine.Pinger().Unsupported = true;
        probe.CheckInternetConnection((answer, _) => answers.Add(answer));
        // No frame has run, so the refusal came within the call itself.
        Assert.Equal([false], answers);
        Assert.Single(engine.Log.Entries, e => e.Text.Contains("cannot ping"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ping_that_fails_to_start_or_while_it_runs_is_no_answer_and_the_probe_is_free_again(bool failsToStart)
    {
        var (engine, probe, answers) = Probe();
        // Kept so that the second half can show the same probe working again with a pinger that
        // replies.
        var scripted = engine.Device.Pinger;
        engine.Device.Pinger = new FailingPinger(failsToStart);
        probe.CheckInternetConnection((answer, _) => answers.Add(answer));
        engine.Frames(3);
        Assert.Equal([false], answers);
        // The first letter is left off so that the search matches a message beginning with either
        // a capital or a small n.
        Assert.Single(engine.Log.Entries, e => e.Level == SunnyPark.Platform.Diagnostics.LogLevel.Error && e.Text.Contains("etwork is down"));

        engine.Device.Pinger = scripted;
        probe.CheckInternetConnection((answer, _) => answers.Add(answer));
        engine.Frames(3);
        // The added true proves that the failure left the probe idle; a probe still busy would
        // have dropped the second request.
        Assert.Equal([false, true], answers);
        Assert.Equal(0, engine.Exceptions());
    }

    /// <summary>
    /// Fails at one of two moments: Start throws, or Start succeeds and the ping throws when its
    /// IsDone is polled.
    /// </summary>
    private sealed class FailingPinger(bool failsToStart) : IPinger
    {
        public IPing Start(IPAddress address) =>
            failsToStart ? throw new System.Net.Sockets.SocketException(10050) : new FailingPing(address);

        private sealed class FailingPing(IPAddress address) : IPing
        {
            public IPAddress Address => address;

            public bool IsDone => throw new InvalidOperationException("network is down");

            public bool Succeeded => false;

            public int ReplyMilliseconds => -1;
        }
    }

    [Fact]
    public void While_the_game_is_paused_only_the_ping_ends_a_check()
    {
        var (engine, probe, answers) = Probe();
        engine.Pinger().PollsBeforeDone = 300;
        // With time stopped the probe's own time limit does not advance. Otherwise it would answer
        // no after about 60 frames, well before the 300 polls are over.
        engine.Time.TimeScale = 0f;
        probe.CheckInternetConnection((answer, _) => answers.Add(answer));
        engine.Frames(200);
        Assert.Empty(answers);
        // 200 and 101 frames make 301, just enough for the 300 polls to finish.
        engine.Frames(101);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void A_probe_switched_off_mid_check_is_idle_again_when_it_comes_back()
    {
        var (engine, probe, answers) = Probe();
        // Far more polls than the two frames below, so the check is certainly still running when
        // the probe is switched off.
        engine.Pinger().PollsBeforeDone = 1000;
        probe.CheckInternetConnection((answer, _) => answers.Add(answer));
        engine.Frames(2);
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        engine.Pinger().PollsBeforeDone = 0;
        probe.CheckInternetConnection((answer, _) => answers.Add(answer));
        // One answer only: the interrupted check never calls back, and the new one is answered
        // within the call because its ping needs no polls.
        Assert.Equal([true], answers);
    }

    [Fact]
    public void A_second_probe_object_takes_no_requests_and_the_other_probe_class_keeps_its_own_registration()
    {
        var (engine, first, answers) = Probe();
        // The first probe is already registered, so this one neither replaces it nor is kept
        // across scene loads.
        var second = new SceneObject(engine, "AnotherProbe").AddComponent(new CheckInternetPing_GP());
        Assert.Same(first, CheckInternetPing_GP._instance);
        Assert.False(second.SceneObject.SurvivesSceneLoads);
        Assert.True(first.SceneObject.SurvivesSceneLoads);

        // This class has its own static instance with the same first-come rule, but its object
        // does not survive scene loads.
        var other = new SceneObject(engine, "OtherProbe").AddComponent(new CheckInternetConnectivityGP());
        new SceneObject(engine, "OtherProbe2").AddComponent(new CheckInternetConnectivityGP());
        Assert.Same(other, CheckInternetConnectivityGP._instance);
        Assert.Same(first, CheckInternetPing_GP._instance);
        Assert.False(other.SceneObject.SurvivesSceneLoads);
        other.CheckInternetConnection((answer, _) => answers.Add(answer));
        Assert.Equal([true], answers);
    }
}
