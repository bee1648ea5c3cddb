// Where the game is heard from: a camera's ears. The newest live listener hears; when it goes (a
// ride's camera switched off), the one before it hears again.
namespace SunnyPark.Platform.Audio;

public sealed class AudioListener : Component
{
    private protected override void HandleLiveChanged(bool live) => Engine.Audio.ListenerChanged(this, live);
}
