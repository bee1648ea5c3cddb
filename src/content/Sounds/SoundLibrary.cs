using SunnyPark.Platform.Audio;

namespace SunnyPark.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised on first use and kept: a clip never changes, so all scenes share
/// <see cref="Shared"/>. The ride loops repeat seamlessly; the others play once.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Lazy<AudioClip> coin = new(UiSounds.Coin);
    private readonly Lazy<AudioClip> click = new(UiSounds.Click);
    private readonly Lazy<AudioClip> shutter = new(UiSounds.Shutter);
    private readonly Lazy<AudioClip> purchase = new(UiSounds.Purchase);
    private readonly Lazy<AudioClip> refused = new(UiSounds.Refused);
    private readonly Lazy<AudioClip> cheer = new(VoiceSounds.Cheer);
    private readonly Lazy<AudioClip> splash = new(() => WaterSounds.Splash(nameof(Splash), 1, 47));
    private readonly Lazy<AudioClip> footstep = new(AnimalSounds.Footstep);
    private readonly Lazy<AudioClip> slideEnd = new(() => WaterSounds.Splash(nameof(SlideEndSound), 1.6, 48));
    private readonly Lazy<AudioClip> yahoo = new(VoiceSounds.yahooosound);

    private readonly Lazy<AudioClip> train = new(VehicleSounds.TrainSound);
    private readonly Lazy<AudioClip> slide = new(WaterSounds.SlidSound);
    private readonly Lazy<AudioClip> swing = new(FairgroundSounds.SwingSound);
    private readonly Lazy<AudioClip> carousel = new(FairgroundSounds.SwingCarouselSound);
    private readonly Lazy<AudioClip> elephant = new(AnimalSounds.ElephantSound);
    private readonly Lazy<AudioClip> horse = new(AnimalSounds.HorseSound);
    private readonly Lazy<AudioClip> car = new(VehicleSounds.CarSound);
    private readonly Lazy<AudioClip> boat = new(VehicleSounds.BoatSound);
    private readonly Lazy<AudioClip> bumperCar = new(VehicleSounds.BumperCarSound);
    private readonly Lazy<AudioClip> lift = new(FairgroundSounds.LiftSound);
    private readonly Lazy<AudioClip> audience = new(VoiceSounds.AudienceSound);
    private readonly Lazy<AudioClip> swimming = new(WaterSounds.SwimmingSound);

    private readonly Lazy<AudioClip> menuMusic = new(Music.MenuMusic);
    private readonly Lazy<AudioClip> parkMusic = new(Music.ParkMusic);

    /// <summary>The library the game's scenes use.</summary>
    public static SoundLibrary Shared { get; } = new();

    /// <summary>A coin picked up or paid in: a bright two-note "bling".</summary>
    public AudioClip Coin => coin.Value;

    /// <summary>A user-interface button.</summary>
    public AudioClip Click => click.Value;

    /// <summary>A photo taken.</summary>
    public AudioClip Shutter => shutter.Value;

    /// <summary>A ticket or a tube bought: a happy arpeggio.</summary>
    public AudioClip Purchase => purchase.Value;

    /// <summary>Not enough Cash: a soft low "bonk".</summary>
    public AudioClip Refused => refused.Value;

    public AudioClip Cheer => cheer.Value;

    /// <summary>Jumping or falling into water.</summary>
    public AudioClip Splash => splash.Value;

    public AudioClip Footstep => footstep.Value;

    /// <summary>A tube landing in the pool at the foot of a slide: a bigger splash.</summary>
    public AudioClip SlideEndSound => slideEnd.Value;

    /// <summary>The rider's shout as a tube sets off down a slide.</summary>
    public AudioClip yahooosound => yahoo.Value;

    /// <summary>Loop: chugging, clickety-clack and a whistle now and then.</summary>
    public AudioClip TrainSound => train.Value;

    /// <summary>Loop: water rushing down a slide.</summary>
    public AudioClip SlidSound => slide.Value;

    /// <summary>Loop: creaking ropes and the wind of the swing.</summary>
    public AudioClip SwingSound => swing.Value;

    /// <summary>Loop: the swing carousel's organ waltz.</summary>
    public AudioClip SwingCarouselSound => carousel.Value;

    /// <summary>Loop: plodding steps and a trunk's toot.</summary>
    public AudioClip ElephantSound => elephant.Value;

    /// <summary>Loop: clip-clop.</summary>
    public AudioClip HorseSound => horse.Value;

    /// <summary>Loop: a small engine's hum.</summary>
    public AudioClip CarSound => car.Value;

    /// <summary>Loop: the boat's motor and the waves.</summary>
    public AudioClip BoatSound => boat.Value;

    /// <summary>Loop: electric hum and the odd soft bump.</summary>
    public AudioClip BumperCarSound => bumperCar.Value;

    /// <summary>Loop: the slide lift's motor and the clunk of its chairs.</summary>
    public AudioClip LiftSound => lift.Value;

    /// <summary>Loop: children around the swing and the swing carousel, laughing and cheering.</summary>
    public AudioClip AudienceSound => audience.Value;

    /// <summary>Loop: paddling through water.</summary>
    public AudioClip SwimmingSound => swimming.Value;

    /// <summary>Loop: the main menu's tune, about 17 seconds.</summary>
    public AudioClip MenuMusic => menuMusic.Value;

    /// <summary>Loop: the park's background, a music box and birds, 16 seconds.</summary>
    public AudioClip ParkMusic => parkMusic.Value;

    /// <summary>The sounds that play once.</summary>
    public IReadOnlyList<AudioClip> OneShots => [Coin, Click, Shutter, Purchase, Refused, Cheer, Splash, Footstep, SlideEndSound, yahooosound];

    /// <summary>The sounds made to be played looping.</summary>
    public IReadOnlyList<AudioClip> Loops =>
    [
        TrainSound, SlidSound, SwingSound, SwingCarouselSound, ElephantSound, HorseSound, CarSound, BoatSound,
        BumperCarSound, LiftSound, AudienceSound, SwimmingSound, MenuMusic, ParkMusic,
    ];
}
