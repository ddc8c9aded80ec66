/*
 * Renders the shared shirt mesh as a flat picture without a depth buffer. Project turns the mesh,
 * lights each vertex, sorts the triangles by depth and maps them to the screen and to the cloth
 * picture. Render then draws them in one call, with the cloth as shader and the light as vertex
 * colours. KitModelData calls it and keeps the result.
 */
using System.Numerics;
using SkiaSharp;

namespace Kalvora.App.Common;

/// <summary>Lights the shirt mesh, wraps it in a picture and renders it in perspective.</summary>
static class ShirtRenderer
{
    /// <summary>A picture at least this wide holds the front in its left half and the back in its right.</summary>
    const float TwoSidedAspect = 1.8f;

    const float CameraDistance = 900, Ambient = 0.42f, InsideLight = 0.3f;

    static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);
    static readonly Vector3 KeyLight = Vector3.Normalize(new(-0.45f, -0.45f, 0.8f));
    static readonly Vector3 FillLight = Vector3.Normalize(new(0.9f, 0, 0.3f));

    /// <summary>At 0 degrees the front faces the viewer.</summary>
    public static Texture Render(Texture cloth, float degrees, int pixels) => Texture.Draw(pixels, pixels, canvas =>
    {
        canvas.Scale(pixels / Shapes.Size);
        using var vertices = Project(ShirtMesh.Shirt, Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)), cloth);
        using var shader = cloth.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Bilinear);
        using var paint = new SKPaint { Shader = shader };
        // Modulate multiplies the cloth by the grey of each corner, so light can only darken the
        // picture.
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    });

    static SKVertices Project(ShirtMesh mesh, Matrix4x4 turn, Texture cloth)
    {
        var turned = mesh.Vertices.ConvertAll(vertex => Vector3.Transform(vertex.Position, turn));
        var points = turned.ConvertAll(OnScreen);
        var lights = Array.ConvertAll(mesh.Normals, normal => Light(Vector3.Transform(normal, turn)));
        // Greater z is nearer the viewer, so ascending sums draw the far triangles first and let
        // near ones cover them.
        var farToNear = mesh.Triangles.OrderBy(triangle => turned[triangle.A].Z + turned[triangle.B].Z + turned[triangle.C].Z);
        var corners = farToNear.SelectMany(triangle =>
        {
            // Decided per triangle after projection, because a vertex may belong to one triangle
            // seen from outside and another seen from inside. That is why corners are written out
            // rather than indexed.
            var isOutside = IsClockwise(points[triangle.A], points[triangle.B], points[triangle.C]);
            return new[] { (Index: triangle.A, isOutside), (Index: triangle.B, isOutside), (Index: triangle.C, isOutside) };
        }).ToList();

        return SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners.Select(corner => points[corner.Index])],
            [.. corners.Select(corner => InPicture(mesh.Vertices[corner.Index], cloth))],
            [.. corners.Select(corner => Grey(corner.isOutside ? lights[corner.Index] : InsideLight))]);
    }

    static SKPoint OnScreen(Vector3 point)
    {
        // A point at z 0 keeps its size and one at z 60 grows by 900 / 840, about 1.07. z must
        // stay below the camera distance.
        var scale = CameraDistance / (CameraDistance - point.Z);
        return new(Shapes.Middle + point.X * scale, Shapes.Middle + point.Y * scale);
    }

    /// <summary>
    /// With y running down, a positive cross product means clockwise, which is how the mesh orders
    /// corners seen from outside.
    /// </summary>
    static bool IsClockwise(SKPoint a, SKPoint b, SKPoint c) => (b.X - a.X) * (c.Y - a.Y) > (b.Y - a.Y) * (c.X - a.X);

    static SKPoint InPicture(ShirtMesh.Vertex vertex, Texture cloth)
    {
        // In a two-sided picture, the middle of the front lies at 0.25 of the width and that of
        // the back at 0.75.
        var across = cloth.Aspect < TwoSidedAspect ? vertex.Cloth.X : (vertex.Cloth.X + (vertex.IsFront ? 0 : 1)) / 2;
        return new(across * cloth.Width, vertex.Cloth.Y * cloth.Height);
    }

    /// <summary>
    /// The lights stay fixed while the normals turn with the shirt. A surface facing the viewer
    /// gets about 0.42 + 0.49 + 0.04 = 0.95.
    /// </summary>
    static float Light(Vector3 normal) =>
        Ambient + 0.62f * Math.Max(0, Vector3.Dot(normal, KeyLight)) + 0.14f * Math.Max(0, Vector3.Dot(normal, FillLight));

    static SKColor Grey(float light) => new Color(light, light, light);
}
