using SunnyPark.Platform.Ui;

namespace SunnyPark.Platform.Rendering;

/// <summary>A view of the world from its object, drawn in order of depth, of the layers its mask holds.</summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 500f;

    /// <summary>Bit n set: objects on layer n are drawn.</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>Cameras draw from the lowest depth up; later ones draw over earlier ones.</summary>
    public float Depth { get; set; }

    /// <summary>Draws into this picture instead of the window when set.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>True: clears to the sky; false: draws over what earlier cameras drew.</summary>
    public bool ClearsToSky { get; set; } = true;

    /// <summary>Looks straight down with a fixed size (a map) instead of in perspective.</summary>
    public bool Orthographic { get; set; }

    public float OrthographicSize { get; set; } = 20f;

    /// <summary>The part of the window the view fills, in reference canvas units; null for all of it.</summary>
    public UiBox? Viewport { get; set; }

    // The world is heard from the camera it is seen through.
    private protected override void HandleLiveChanged(bool live) => Engine.Audio.CameraChanged(this, live);
}
