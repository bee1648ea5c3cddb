using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Park;

/// <summary>The park's camera button, the P key and a gamepad's Y: a photo of the 3D view, a white
/// flash and the shutter's click. Where no photo can be taken (headless) the button is hidden.</summary>
public class PhotoButtonScript : Behaviour
{
    private const float FlashSeconds = 0.4f;

    public SceneObject button = null!;
    public Image flash = null!;
    public AudioSource shutterSource = null!;
    public AudioClip shutter = null!;

    private float flashLeft;

    public void TakePhoto()
    {
        if (!Engine.Photos.Take(DateTime.Now)) return;
        shutterSource.PlayOneShot(shutter);
        flashLeft = FlashSeconds;
        flash.SceneObject.SetActive(true);
        flash.Color = Color.White;
    }

    protected override void OnFrame()
    {
        // A host that can take photos may start after the scene did (a test hands it over).
        if (button.ActiveSelf != Engine.Photos.Available) button.SetActive(Engine.Photos.Available);
        var input = Engine.Input;
        if (button.ActiveInHierarchy && (input.WasPressed(Key.P) || input.WasPressed(Key.PadY))) TakePhoto();
        if (flashLeft <= 0f) return;
        // Unscaled, so a photo taken during the pause still fades.
        flashLeft -= Engine.Time.UnscaledDeltaTime;
        flash.Color = new Color(255, 255, 255, (byte)(255f * Math.Clamp(flashLeft / FlashSeconds, 0f, 1f)));
        if (flashLeft <= 0f) flash.SceneObject.SetActive(false);
    }
}
