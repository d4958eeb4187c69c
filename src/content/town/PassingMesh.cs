namespace Quollvane.Content.Town;

/// <summary>
/// A mesh that is let go once nothing draws it, and made again on demand. The whole town in full detail would
/// take far more memory than the little of it that is near a courier.
/// </summary>
internal sealed class PassingMesh(Func<Mesh> make)
{
    /// <summary>The latest meshes are kept even before anything draws them.</summary>
    private static readonly Mesh?[] Latest = new Mesh?[32];

    private static int made;

    private readonly WeakReference<Mesh?> current = new(null);

    public Mesh Get()
    {
        if (current.TryGetTarget(out var mesh))
            return mesh;
        mesh = make();
        current.SetTarget(mesh);
        Latest[Interlocked.Increment(ref made) % Latest.Length] = mesh;
        return mesh;
    }
}
