// A software renderer starts filling the pixels of what it was handed only when it is flushed; until
// then its drawing threads wait while the calling thread keeps setting up triangles. Flushing every
// so often lets the two overlap; each flush has a cost of its own, so a hand-off waits for a fair
// amount of work: many small draws or a few large ones.
namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed unsafe class WorkHandOff
{
    /// <summary>Draws after which the work is handed over, however small they were.</summary>
    public const int DrawsPerHandOff = 80;

    /// <summary>Triangles after which the work is handed over, in however few draws.</summary>
    public const int TrianglesPerHandOff = 14000;

    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)OpenGl.Export("glFlush");
    private int pending;
    private int pendingTriangles;

    /// <summary>Only a software renderer gains; a graphics card starts on its own.</summary>
    public bool Enabled { get; set; }

    /// <summary>Counts a draw of so many triangles, and hands the work over once enough has gathered.</summary>
    public void Drew(int triangles)
    {
        pendingTriangles += triangles;
        if (!Enabled || (++pending < DrawsPerHandOff && pendingTriangles < TrianglesPerHandOff)) return;
        Now();
    }

    /// <summary>Hands over whatever was drawn since the last hand-off.</summary>
    public void Now()
    {
        (pending, pendingTriangles) = (0, 0);
        if (Enabled && flush != null) flush();
    }
}
