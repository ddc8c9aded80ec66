using System.Numerics;
using static Kalvora.App.Common.ShirtSurface;

namespace Kalvora.App.Common;

/// <summary>The shirt as triangles, open at the neck, the cuffs and the hem.</summary>
sealed class ShirtMesh
{
    ShirtMesh()
    {
        foreach (var isFront in (bool[])[true, false])
        {
            AddPatch(Rows, Columns, isFront, (row, column) => Torso(row, column, isFront));
            AddPatch(ArmholeRows, SleeveRings, isFront, Sleeve);
            AddPatch(ArmholeRows, SleeveRings, isFront, (row, ring) => Sleeve(row, SleeveRings - ring) * new Vector3(-1, 1, 1));
        }

        Normals = SmoothNormals();
    }

    public static ShirtMesh Shirt { get; } = new();

    public List<Vertex> Vertices { get; } = [];

    /// <summary>Corners in clockwise order, seen from outside.</summary>
    public List<(int A, int B, int C)> Triangles { get; } = [];

    public Vector3[] Normals { get; }

    void AddPatch(int rows, int columns, bool isFront, Func<int, int, Vector3> pointAt)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (point, here) = (pointAt(row, column), Vertices.Count);
                var position = isFront ? point : point * new Vector3(-1, 1, -1);
                Vertices.Add(new(position, new Vector2(point.X, point.Y) / Shapes.Size + new Vector2(0.5f), isFront));
                if (row > 0 && column > 0)
                    Triangles.AddRange((here - columns - 2, here - columns - 1, here), (here - columns - 2, here, here - 1));
            }
        }
    }

    /// <summary>Patches that meet at a seam share their normals there, so that the light runs over it.</summary>
    Vector3[] SmoothNormals()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var (a, b, c) in Triangles)
        {
            var normal = Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
            foreach (var corner in (int[])[a, b, c])
                sums[Spot(Vertices[corner])] = sums.GetValueOrDefault(Spot(Vertices[corner])) + normal;
        }

        return [.. Vertices.Select(vertex => Vector3.Normalize(sums[Spot(vertex)]))];

        static Vector3 Spot(Vertex vertex) => Vector3.Round(vertex.Position * 4) + Vector3.Zero;
    }

    /// <summary>A point of the shirt, and where it lies in the picture of its side, from 0 to 1.</summary>
    public readonly record struct Vertex(Vector3 Position, Vector2 Cloth, bool IsFront);
}
