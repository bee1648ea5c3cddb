using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Game.Rides;

/// <summary>Flips a shared material's main and self-illumination textures through a list, like a chaser of bulbs.</summary>
public class LightAnimator : Behaviour
{
    public float speed;
    public Material? material;
    public Texture[] textures = [];
    private float frameTime;

    protected override void OnFrame()
    {
        if (textures.Length == 0) return;
        frameTime += Engine.Time.DeltaTime * speed;
        // The remainder before the truncation gives the same frame and cannot overflow an int.
        int i = (int)(MathF.Abs(frameTime) % textures.Length);
        material!.MainTexture = textures[i];
        material.SetTexture(Material.IllumTextureProperty, textures[i]);
    }
}
