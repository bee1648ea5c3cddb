namespace SunnyPark.Platform.Services.Ads;

/// <summary>How the simulated networks behave. Times are real seconds: ads run over a paused park.</summary>
public sealed class AdSettings
{
    public float LoadDelaySeconds { get; set; } = 2f;

    /// <summary>The secondary network's wait after start-up and after each show before it is ready again.</summary>
    public float ReadyDelaySeconds { get; set; } = 1f;

    public float CloseButtonDelaySeconds { get; set; } = 2f;

    public float VideoSeconds { get; set; } = 5f;

    /// <summary>How long a failed video shows its sad cloud.</summary>
    public float FailedVideoSeconds { get; set; } = 1f;

    /// <summary>The test device that every ad request must name; 32 hexadecimal digits.</summary>
    public string TestDeviceId { get; set; } = "5A1E5A1E0C0FFEE0D00DFACE5EA50001";

    /// <summary>A test switch: videos finish at their first frame.</summary>
    public bool VideosFinishAtOnce { get; set; }
}
