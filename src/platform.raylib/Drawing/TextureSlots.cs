// Binds a texture to a texture unit of the drawing library, leaving unit 0 active as it expects.
using Raylib_cs;

namespace SunnyPark.Platform.Raylib.Drawing;

internal static class TextureSlots
{
    /// <summary>Binds <paramref name="texture"/> to <paramref name="slot"/>; 0 unbinds it.</summary>
    public static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        if (texture == 0) Rlgl.DisableTexture();
        else Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }
}
