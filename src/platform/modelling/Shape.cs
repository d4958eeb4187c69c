using System.Collections;
using System.Runtime.CompilerServices;

namespace Quollvane.Platform.Modelling;

/// <summary>
/// A model in the making. Shapes never change: every operation gives a new one, so a part can be used many
/// times. Start from <see cref="Shapes"/> and merge with a collection expression or with <c>+</c>.
/// </summary>
/// <example>
/// <code>
/// var wheel = Cylinder(0.4f, 0.3f, Palette.Rubber).Turned(roll: 90);
/// Shape cart = [Box(2, 0.5f, 3, Palette.Wood).On(0, 0.4f, 0), wheel.At(1.1f, 0.4f, 0).Mirrored()];
/// var mesh = cart.ToMesh();
/// </code>
/// </example>
[CollectionBuilder(typeof(Shape), nameof(Merge))]
public sealed partial class Shape : IEnumerable<Shape>
{
    // Each face is a convex polygon. Placing only wraps the parts, so that it costs the same for any size.
    private readonly Corner[][] faces;
    private readonly Shape[] parts;
    private readonly Matrix4x4 placement;

    internal Shape(IEnumerable<Corner[]> faces) =>
        (this.faces, parts, placement) = ([.. faces], [], Matrix4x4.Identity);

    private Shape(Shape[] parts, in Matrix4x4 placement) =>
        (faces, this.parts, this.placement) = ([], parts, placement);

    public Bounds Bounds
    {
        get
        {
            Bounds? bounds = null;
            Visit(
                Matrix4x4.Identity,
                (part, matrix) =>
                {
                    foreach (var face in part.faces)
                    foreach (var corner in face)
                    {
                        var point = Vector3.Transform(corner.Position, matrix);
                        bounds = bounds?.Including(point) ?? new(point, point);
                    }
                }
            );
            return bounds ?? default;
        }
    }

    public static Shape operator +(Shape a, Shape b) => [a, b];

    public static Shape Merge(params ReadOnlySpan<Shape> parts) => new(parts.ToArray(), Matrix4x4.Identity);

    /// <summary>Moved by an offset.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public Shape At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moved by <c>x</c> and <c>z</c>, and stood with its lowest point at height <c>y</c>.</summary>
    public Shape On(float x = 0f, float y = 0f, float z = 0f) => At(x, y - Bounds.Min.Y, z);

    /// <summary>Turned about the origin, in degrees.</summary>
    public Shape Turned(float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Turned(Quaternion.Euler(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Scaled about the origin. A negative factor reflects the shape, which stays right side out.</summary>
    public Shape Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public Shape Placed(in Matrix4x4 matrix) => new([this], matrix);

    /// <summary>This shape together with its reflection from right to left.</summary>
    public Shape Mirrored() => [this, Scaled(-1f, 1f, 1f)];

    /// <summary>This shape together with its reflection from front to back.</summary>
    public Shape MirroredZ() => [this, Scaled(1f, 1f, -1f)];

    /// <summary>Copies a step apart, in a row that is centred where this shape is.</summary>
    public Shape Row(int count, float x = 0f, float y = 0f, float z = 0f) =>
        Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about the upright axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turned(yaw: 360f * i / count));

    /// <summary>Makes the triangles. This is the slow step: keep the mesh.</summary>
    public Mesh ToMesh()
    {
        List<Vertex> vertices = [];
        List<BoneWeight> weights = [];
        List<int> indices = [];
        var all = Faces();
        var shared = all.Exists(face => face[0].Normal != face[2].Normal)
            ? new Dictionary<Corner, int>()
            : null;
        foreach (var face in all)
        {
            var (first, previous) = (IndexOf(face[0]), IndexOf(face[1]));
            for (var i = 2; i < face.Length; i++)
                indices.AddRange(first, previous, previous = IndexOf(face[i]));
        }
        var skinned = all.Exists(face => face[0].Weight is not null);
        return new([.. vertices], [.. indices]) { Weights = skinned ? [.. weights] : null };

        int IndexOf(Corner corner)
        {
            if (shared?.TryAdd(corner, vertices.Count) == false)
                return shared[corner];
            vertices.Add(new(corner.Position, corner.Normal, corner.Color, corner.Uv));
            weights.Add(corner.Weight ?? default);
            return vertices.Count - 1;
        }
    }

    IEnumerator<Shape> IEnumerable<Shape>.GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<Shape>)this).GetEnumerator();

    private void Visit(in Matrix4x4 outer, Action<Shape, Matrix4x4> visitor)
    {
        var matrix = placement * outer;
        if (faces.Length > 0)
            visitor(this, matrix);
        foreach (var part in parts)
            part.Visit(matrix, visitor);
    }

    /// <summary>Fresh copies of every face, where it has been placed.</summary>
    private List<Corner[]> Faces()
    {
        List<Corner[]> all = [];
        Visit(
            Matrix4x4.Identity,
            (part, matrix) =>
            {
                var reflects = matrix.GetDeterminant() < 0f;
                var forNormals = Matrix4x4.Invert(matrix, out var inverse)
                    ? Matrix4x4.Transpose(inverse)
                    : matrix;
                foreach (var face in part.faces)
                {
                    var placed = new Corner[face.Length];
                    for (var i = 0; i < face.Length; i++)
                        placed[reflects ? face.Length - 1 - i : i] = face[i] with
                        {
                            Position = Vector3.Transform(face[i].Position, matrix),
                            Normal = Vector3.TransformNormal(face[i].Normal, forNormals).Normalized,
                        };
                    all.Add(placed);
                }
            }
        );
        return all;
    }
}
