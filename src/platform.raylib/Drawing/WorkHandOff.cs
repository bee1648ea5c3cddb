// A software renderer starts filling the pixels of what it was handed only when it is flushed; until
// then its drawing threads wait while the calling thread keeps setting up triangles. Flushing every
// few draws lets the two overlap.
namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed unsafe class WorkHandOff
{
    /// <summary>Draws between two hand-offs: enough that a flush's own cost stays small.</summary>
    public const int DrawsPerHandOff = 25;

    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)OpenGl.Export("glFlush");
    private int pending;

    /// <summary>Only a software renderer gains; a graphics card starts on its own.</summary>
    public bool Enabled { get; set; }

    /// <summary>Counts a draw, and hands the work over every <see cref="DrawsPerHandOff"/> draws.</summary>
    public void Drew()
    {
        if (!Enabled || flush == null || ++pending < DrawsPerHandOff) return;
        pending = 0;
        flush();
    }
}
