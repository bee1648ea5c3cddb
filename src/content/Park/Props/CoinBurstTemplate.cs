using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Props;

/// <summary>The sparkle left where a coin is picked up while sliding (the park manager's coinParticle).</summary>
public static class CoinBurstTemplate
{
    // Built once and shared by every burst: a pickup costs no mesh, upload or simpler forms of its own.
    private static readonly Lazy<Mesh> Sparkle = new(() =>
    {
        var burst = new MeshBuilder("coin burst");
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6f;
            burst.Append(Shapes.Star(5, 0.45f, 0.05f, Color.FromHex("#ffd23f")),
                Matrix4x4.CreateScale(0.35f) * Matrix4x4.CreateRotationY(a) * Matrix4x4.CreateTranslation(MathF.Cos(a) * 0.5f, 0.3f + (i % 2) * 0.3f, MathF.Sin(a) * 0.5f));
        }
        return burst.Build();
    });

    public static readonly Template Burst = new("CoinBurst", engine =>
    {
        var root = PropPiece.Create(engine, "CoinBurst", Sparkle.Value);
        root.GetComponent<MeshRenderer>()!.CastShadows = false;
        return root;
    });
}
