using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Hosting;

namespace SunnyPark.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised two at a time on the thread pool as soon as the library is made,
/// and kept: a clip never changes, so all scenes share <see cref="Shared"/>. Asking for a clip waits for
/// it alone. The ride loops repeat seamlessly; the others play once.
/// </summary>
public sealed class SoundLibrary
{
    // The tunes take longest, so they set off first.
    private readonly Task<AudioClip> menuMusic = Build(Music.MenuMusic);
    private readonly Task<AudioClip> parkMusic = Build(Music.ParkMusic);

    private readonly Task<AudioClip> coin = Build(UiSounds.Coin);
    private readonly Task<AudioClip> click = Build(UiSounds.Click);
    private readonly Task<AudioClip> shutter = Build(UiSounds.Shutter);
    private readonly Task<AudioClip> purchase = Build(UiSounds.Purchase);
    private readonly Task<AudioClip> refused = Build(UiSounds.Refused);
    private readonly Task<AudioClip> cheer = Build(VoiceSounds.Cheer);
    private readonly Task<AudioClip> splash = Build(() => WaterSounds.Splash(nameof(Splash), 1, 47));
    private readonly Task<AudioClip> footstep = Build(AnimalSounds.Footstep);
    private readonly Task<AudioClip> slideEnd = Build(() => WaterSounds.Splash(nameof(SlideEndSound), 1.6, 48));
    private readonly Task<AudioClip> yahoo = Build(VoiceSounds.yahooosound);
    private readonly Task<AudioClip> whistle = Build(VehicleSounds.TrainWhistle);
    private readonly Task<AudioClip> toot = Build(AnimalSounds.ElephantToot);

    private readonly Task<AudioClip> train = Build(VehicleSounds.TrainSound);
    private readonly Task<AudioClip> slide = Build(WaterSounds.SlidSound);
    private readonly Task<AudioClip> swing = Build(FairgroundSounds.SwingSound);
    private readonly Task<AudioClip> carousel = Build(FairgroundSounds.SwingCarouselSound);
    private readonly Task<AudioClip> fairBeat = Build(FairgroundSounds.FairBeatSound);
    private readonly Task<AudioClip> bigWheel = Build(FairgroundSounds.BigWheelSound);
    private readonly Task<AudioClip> elephant = Build(AnimalSounds.ElephantSound);
    private readonly Task<AudioClip> horse = Build(AnimalSounds.HorseSound);
    private readonly Task<AudioClip> car = Build(VehicleSounds.CarSound);
    private readonly Task<AudioClip> boat = Build(VehicleSounds.BoatSound);
    private readonly Task<AudioClip> bumperCar = Build(VehicleSounds.BumperCarSound);
    private readonly Task<AudioClip> lift = Build(FairgroundSounds.LiftSound);
    private readonly Task<AudioClip> audience = Build(VoiceSounds.AudienceSound);
    private readonly Task<AudioClip> swimming = Build(WaterSounds.SwimmingSound);

    // Two at a time (a tune's parts are made side by side within it): each thread that makes sounds
    // leaves the collector holding memory of its own, and all at once took the park's resident memory
    // from 130 to 340 MB.
    private static readonly SemaphoreSlim Makers = new(2);

    private static Task<AudioClip> Build(Func<AudioClip> make) => Task.Run(async () =>
    {
        await Makers.WaitAsync();
        try
        {
            return make();
        }
        finally
        {
            Makers.Release();
        }
    });

    public SoundLibrary()
    {
        // Making the clips leaves large scratch arrays behind, which only a full collection frees; the
        // game's frames allocate too little to ever start one, so it is asked for once, when the last
        // clip is made (at the launch screen).
        Task.Run(() =>
        {
            // Every clip is listed once or the other way; reading them waits for the last.
            _ = OneShots.Count + Loops.Count;
            ScratchCollector.CollectNow();
        });
    }

    /// <summary>The library the game's scenes use.</summary>
    public static SoundLibrary Shared { get; } = new();

    /// <summary>A coin picked up or paid in: a bright two-note "bling".</summary>
    public AudioClip Coin => coin.Result;

    /// <summary>A user-interface button.</summary>
    public AudioClip Click => click.Result;

    /// <summary>A photo taken.</summary>
    public AudioClip Shutter => shutter.Result;

    /// <summary>A ticket or a tube bought: a happy arpeggio.</summary>
    public AudioClip Purchase => purchase.Result;

    /// <summary>Not enough Cash: a soft low "bonk".</summary>
    public AudioClip Refused => refused.Result;

    public AudioClip Cheer => cheer.Result;

    /// <summary>Jumping or falling into water.</summary>
    public AudioClip Splash => splash.Result;

    public AudioClip Footstep => footstep.Result;

    /// <summary>A tube landing in the pool at the foot of a slide: a bigger splash.</summary>
    public AudioClip SlideEndSound => slideEnd.Result;

    /// <summary>The rider's shout as a tube sets off down a slide.</summary>
    public AudioClip yahooosound => yahoo.Result;

    /// <summary>The train's whistle, now and then over its loop.</summary>
    public AudioClip TrainWhistle => whistle.Result;

    /// <summary>The elephant's toot, now and then over its steps.</summary>
    public AudioClip ElephantToot => toot.Result;

    /// <summary>Loop: chugging and clickety-clack.</summary>
    public AudioClip TrainSound => train.Result;

    /// <summary>Loop: water rushing down a slide.</summary>
    public AudioClip SlidSound => slide.Result;

    /// <summary>Loop: creaking ropes and the wind of the swing.</summary>
    public AudioClip SwingSound => swing.Result;

    /// <summary>Loop: the carousels' organ waltz.</summary>
    public AudioClip SwingCarouselSound => carousel.Result;

    /// <summary>Loop: the thrill rides' pop, heard near each of them.</summary>
    public AudioClip FairBeatSound => fairBeat.Result;

    /// <summary>Loop: the big wheel's music box, heard near it.</summary>
    public AudioClip BigWheelSound => bigWheel.Result;

    /// <summary>Loop: plodding steps.</summary>
    public AudioClip ElephantSound => elephant.Result;

    /// <summary>Loop: clip-clop.</summary>
    public AudioClip HorseSound => horse.Result;

    /// <summary>Loop: a small engine's hum.</summary>
    public AudioClip CarSound => car.Result;

    /// <summary>Loop: the boat's motor and the waves.</summary>
    public AudioClip BoatSound => boat.Result;

    /// <summary>Loop: electric hum and the odd soft bump.</summary>
    public AudioClip BumperCarSound => bumperCar.Result;

    /// <summary>Loop: the slide lift's motor and the clunk of its chairs.</summary>
    public AudioClip LiftSound => lift.Result;

    /// <summary>Loop: children around the swing and the swing carousel, laughing and cheering.</summary>
    public AudioClip AudienceSound => audience.Result;

    /// <summary>Loop: paddling through water.</summary>
    public AudioClip SwimmingSound => swimming.Result;

    /// <summary>Loop: the main menu's tune in three sections, about 51 seconds.</summary>
    public AudioClip MenuMusic => menuMusic.Result;

    /// <summary>Loop: the park's background, a music box, a flute and birds, 48 seconds.</summary>
    public AudioClip ParkMusic => parkMusic.Result;

    /// <summary>The sounds that play once.</summary>
    public IReadOnlyList<AudioClip> OneShots => [Coin, Click, Shutter, Purchase, Refused, Cheer, Splash, Footstep, SlideEndSound, yahooosound, TrainWhistle, ElephantToot];

    /// <summary>The sounds made to be played looping.</summary>
    public IReadOnlyList<AudioClip> Loops =>
    [
        TrainSound, SlidSound, SwingSound, SwingCarouselSound, FairBeatSound, BigWheelSound, ElephantSound, HorseSound, CarSound, BoatSound,
        BumperCarSound, LiftSound, AudienceSound, SwimmingSound, MenuMusic, ParkMusic,
    ];
}
