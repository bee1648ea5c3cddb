// Triangle geometry on the CPU side: positions, face normals, vertex colours, texture coordinates and
// 16-bit indices, the form the renderer uploads as it is. Version tells the renderer to upload again.
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

public sealed class Mesh
{
    /// <summary>The most vertices one mesh can hold, since its indices are 16-bit.</summary>
    public const int MaxVertices = ushort.MaxValue;

    // Replaced whole, never changed in place, so a form made on another thread appears all at once;
    // written only under the gate, since the worker that makes forms writes it too.
    private LevelOfDetail[] levels = [];
    private readonly Lock formsGate = new();
    // Whether the forms were made from the geometry (they go when it changes) rather than by hand (they stay).
    private bool formsMade;
    private int simplifying; // 0 not yet, 1 being made, 2 done
    private string? formFailure;
    // A form whose geometry is made the first time anything reads it (see Later).
    private Func<Mesh>? making;
    // How a mesh made later makes its geometry again once it was forgotten; gone at the first edit.
    private Func<Mesh>? remaking;
    // Whether the geometry was made once: the bounds, the counts and the forms stay known while it is forgotten.
    private bool madeOnce;
    private int vertexCount;
    private int triangleCount;
    private Vector3[] positions;
    private Vector3[] normals;
    private Color[] colors;
    private Vector2[] texCoords;
    private ushort[] indices;
    private byte[] pieces = [];
    private AxisAlignedBox bounds;

    public Mesh(string name)
        : this(name, [], [], [], [], [])
    {
    }

    public Mesh(string name, Vector3[] positions, Vector3[] normals, Color[] colors, Vector2[] texCoords, ushort[] indices)
    {
        Name = name;
        SetGeometry(positions, normals, colors, texCoords, indices);
    }

    public string Name { get; set; }

    public Vector3[] Positions => Made().positions;

    public Vector3[] Normals => Made().normals;

    public Color[] Colors => Made().colors;

    public Vector2[] TexCoords => Made().texCoords;

    /// <summary>Three per triangle, counter-clockwise seen from the front.</summary>
    public ushort[] Indices => Made().indices;

    public AxisAlignedBox Bounds => Known().bounds;

    /// <summary>For pieces merged into one draw: which piece each vertex belongs to, in the positions' order;
    /// empty for a mesh of one piece. Its positions are then in each piece's own space.</summary>
    internal byte[] Pieces
    {
        get => Made().pieces;
        init => pieces = value;
    }

    /// <summary>Goes up by one at every change of the geometry.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the renderer may make simpler forms of this mesh itself when it has none of its own.</summary>
    public bool SimplifyWhenSmall { get; set; } = true;

    /// <summary>Simpler forms of this mesh, from the largest screen size down.</summary>
    public IReadOnlyList<LevelOfDetail> LevelsOfDetail => Forms();

    public int VertexCount => Known().vertexCount;

    public int TriangleCount => Known().triangleCount;

    /// <summary>A mesh whose geometry <paramref name="make"/> gives the first time it is read: for a form that
    /// may never be drawn. It counts as built in one go, as the mesh made would, and takes the simpler forms
    /// of the mesh made unless it was given its own.</summary>
    public static Mesh Later(string name, Func<Mesh> make) => new(name) { making = make, remaking = make };

    /// <summary>Replaces all the geometry at once; the arrays are kept, not copied.</summary>
    [MemberNotNull(nameof(positions), nameof(normals), nameof(colors), nameof(texCoords), nameof(indices))]
    public void SetGeometry(Vector3[] positions, Vector3[] normals, Color[] colors, Vector2[] texCoords, ushort[] indices)
    {
        ArgumentNullException.ThrowIfNull(positions);
        var count = positions.Length;
        if (count > MaxVertices)
            throw new ArgumentException($"mesh '{Name}' has {count} vertices, more than the {MaxVertices} one mesh can hold", nameof(positions));
        RequireLength(normals, count, nameof(normals));
        RequireLength(colors, count, nameof(colors));
        RequireLength(texCoords, count, nameof(texCoords));
        ArgumentNullException.ThrowIfNull(indices);
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"mesh '{Name}' has {indices.Length} indices, not a whole number of triangles", nameof(indices));
        foreach (var index in indices)
        {
            if (index >= count)
                throw new ArgumentException($"mesh '{Name}' has index {index} but only {count} vertices", nameof(indices));
        }
        (making, remaking) = (null, null);
        (this.positions, this.normals, this.colors, this.texCoords, this.indices) = (positions, normals, colors, texCoords, indices);
        (vertexCount, triangleCount) = (positions.Length, indices.Length / 3);
        MarkChanged();
    }

    /// <summary>Gives every vertex the same colour.</summary>
    public void SetColor(Color color)
    {
        Array.Fill(Colors, color);
        MarkChanged();
    }

    /// <summary>Call after editing the arrays in place: updates the bounds and the version.</summary>
    public void MarkChanged()
    {
        lock (formsGate)
        {
            // Forms made from the old geometry would show it again; the hand-made ones are the author's and stay.
            DropMadeForms();
            bounds = AxisAlignedBox.FromPoints(Positions);
            // Edited in place, the geometry is no longer what the maker makes.
            remaking = null;
            Version++;
        }
    }

    /// <summary>Adds a simpler form drawn below <paramref name="belowScreenSize"/> (0..1 of the view's height).</summary>
    public void AddLevelOfDetail(Mesh simpler, float belowScreenSize)
    {
        ArgumentNullException.ThrowIfNull(simpler);
        if (simpler == this) throw new ArgumentException($"mesh '{Name}' cannot be its own simpler form", nameof(simpler));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(belowScreenSize);
        lock (formsGate)
        {
            DropMadeForms();
            var list = new List<LevelOfDetail>(levels);
            int at = 0;
            while (at < list.Count && list[at].BelowScreenSize > belowScreenSize) at++;
            list.Insert(at, new LevelOfDetail(simpler, belowScreenSize));
            levels = [.. list];
        }
    }

    /// <summary>Takes forms made from the geometry: they go again when it changes.</summary>
    internal void UseMadeForms(LevelOfDetail[] made)
    {
        Forms();
        lock (formsGate)
        {
            if (levels.Length > 0) return;
            levels = made;
            formsMade = made.Length > 0;
        }
    }

    /// <summary>Why making the simpler forms failed, once, for the main thread to log; the mesh is drawn in full.</summary>
    internal string? TakeFormFailure() => formFailure is null ? null : Interlocked.Exchange(ref formFailure, null);

    /// <summary>Whether the simpler forms are made, or were not to be made.</summary>
    internal bool FormsSettled => Volatile.Read(ref simplifying) == 2;

    /// <summary>Once, the first time a mesh built in one go (never edited since) and without forms of its own is
    /// drawn: makes its simpler forms, on a worker thread when asked, so the frame does not wait for them.</summary>
    internal void MakeSimplerForms(bool inBackground)
    {
        if (Interlocked.CompareExchange(ref simplifying, 1, 0) != 0) return;
        if (!SimplifyWhenSmall || Version != 1 || Forms().Length > 0)
        {
            Volatile.Write(ref simplifying, 2);
            return;
        }
        if (inBackground) ThreadPool.QueueUserWorkItem(static mesh => mesh.Simplify(), this, preferLocal: false);
        else Simplify();
    }

    private void Simplify()
    {
        try
        {
            var made = MeshSimplifier.Make(this);
            lock (formsGate)
            {
                // Geometry changed meanwhile: the forms show the old shape, so they are dropped.
                if (Version == 1 && levels.Length == 0) (levels, formsMade) = (made, made.Length > 0);
            }
        }
        catch (Exception e)
        {
            // A failure while the geometry was being replaced is that change's doing, not a fault.
            if (Version == 1) formFailure = $"mesh '{Name}': its simpler forms could not be made ({e.GetType().Name}: {e.Message}); it is drawn in full";
        }
        finally
        {
            Volatile.Write(ref simplifying, 2);
        }
    }

    private void DropMadeForms()
    {
        if (!formsMade) return;
        levels = [];
        formsMade = false;
    }

    // A mesh made later with forms of its own picks among them without being made (its fullest form may
    // never show); one without is made first, to take the forms of the mesh made.
    private LevelOfDetail[] Forms() => levels.Length == 0 && Volatile.Read(ref making) is not null && !Volatile.Read(ref madeOnce) ? Made().levels : levels;

    // The bounds and counts, read without making again the geometry of a mesh that forgot it.
    private Mesh Known() => Volatile.Read(ref madeOnce) ? this : Made();

    /// <summary>Drops the geometry of a mesh made later and never edited since, once the renderer holds a copy of
    /// its own: the next read makes it again. Its bounds, counts, version and forms stay. Returns whether it did.</summary>
    internal bool ForgetGeometry()
    {
        lock (formsGate)
        {
            // A worker making the simpler forms reads the geometry meanwhile.
            if (remaking is null || making is not null || Volatile.Read(ref simplifying) == 1) return false;
            (positions, normals, colors, texCoords, indices, pieces) = ([], [], [], [], [], []);
            Volatile.Write(ref making, remaking);
            return true;
        }
    }

    // Takes the geometry of a mesh made later, keeping the version: nothing has seen another geometry.
    private Mesh Made()
    {
        if (Volatile.Read(ref making) is null) return this;
        lock (formsGate)
        {
            if (making is { } make)
            {
                var made = make();
                (positions, normals, colors, texCoords, indices, pieces, bounds) =
                    (made.Positions, made.normals, made.colors, made.texCoords, made.indices, made.pieces, made.bounds);
                (vertexCount, triangleCount) = (made.vertexCount, made.triangleCount);
                if (!madeOnce && levels.Length == 0) (levels, formsMade) = (made.levels, made.formsMade);
                Volatile.Write(ref making, null);
                Volatile.Write(ref madeOnce, true);
            }
        }
        return this;
    }

    /// <summary>The form to draw for an object covering <paramref name="screenSize"/> of the view's height.</summary>
    public Mesh ForScreenSize(float screenSize)
    {
        var chosen = this;
        var forms = Forms();
        for (int i = 0; i < forms.Length && screenSize < forms[i].BelowScreenSize; i++) chosen = forms[i].Mesh;
        return chosen;
    }

    public override string ToString() => $"{Name} ({VertexCount} vertices, {TriangleCount} triangles)";

    private void RequireLength<T>(T[] array, int count, string name)
    {
        ArgumentNullException.ThrowIfNull(array, name);
        if (array.Length != count)
            throw new ArgumentException($"mesh '{Name}' has {array.Length} {name} for {count} vertices", name);
    }
}
