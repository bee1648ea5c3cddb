using System.Collections;
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Network;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Game.Ads;

/// <summary>The connectivity probe: one ping at a time, watched frame by frame; the answer is good
/// only for a reply that came back in time and took under 120 ms.</summary>
public class CheckInternetPing_GP : Behaviour
{
    public const int FastReplyMilliseconds = 120;

    public static CheckInternetPing_GP? _instance;

    public float timeOut = 1f;
    private float tempTime;
    private bool busy;

    protected override void OnCreated() => Register();

    /// <summary>The first probe of a run registers itself and survives scene loads; later ones stay unregistered.</summary>
    protected virtual void Register()
    {
        if (_instance is { IsDestroyed: false } && _instance.Engine == Engine) return;
        _instance = this;
        Engine.SurviveSceneLoads(SceneObject);
    }

    // A check stops with its object; the probe must not stay busy for good.
    protected override void OnDeactivated()
    {
        busy = false;
        tempTime = 0f;
    }

    public void CheckInternetConnection(Action<bool, IPing?> callback)
    {
        if (busy) return;
        busy = true;
        StartSequence(StartPing(PingAddress.Choose(AdsSettings.PingAddress), callback));
    }

    private IEnumerator StartPing(string address, Action<bool, IPing?> callback)
    {
        if (!PingAddress.TryParse(address, out var ip))
        {
            Engine.Log.Info($"ads: the ping address \"{address}\" is not a dotted IPv4 address; no ping is sent");
            PingFinished(null, callback);
            yield break;
        }
        IPing ping;
        try
        {
            ping = Engine.Device.Pinger.Start(ip);
        }
        catch (PlatformNotSupportedException)
        {
            Engine.Log.Info("ads: this system cannot ping, so the connection counts as not usable");
            PingFinished(null, callback);
            yield break;
        }
        // Any other failure of the system's ping is no answer: the caller still hears once, and the probe is free again.
        catch (Exception e)
        {
            Engine.Log.Error($"ads: the ping failed to start ({e.Message}), so the connection counts as not usable");
            PingFinished(null, callback);
            yield break;
        }
        bool failed = false;
        while (!IsDone(ping, ref failed) && tempTime < timeOut)
        {
            tempTime += Engine.Time.DeltaTime;
            yield return Wait.EndOfFrame;
        }
        PingFinished(failed ? null : ping, callback);
    }

    private bool IsDone(IPing ping, ref bool failed)
    {
        try
        {
            return ping.IsDone;
        }
        catch (Exception e)
        {
            Engine.Log.Error($"ads: the ping failed ({e.Message}), so the connection counts as not usable");
            failed = true;
            return true;
        }
    }

    private void PingFinished(IPing? ping, Action<bool, IPing?> callback)
    {
        float takenTimeOut = timeOut;
        float takenTime = tempTime;
        busy = false;
        tempTime = 0f;
        // A failed or timed-out ping is no answer, never a fast one.
        bool answer = takenTime < takenTimeOut && ping is { IsDone: true, Succeeded: true } && ping.ReplyMilliseconds < FastReplyMilliseconds;
        callback(answer, ping);
    }
}
